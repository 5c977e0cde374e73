/*
 * Passes the intro clip's moments to the managers that begin the level, start the ghosts' round,
 * switch cameras and begin onboarding; LevelCamera reaches the same BeginLevel from a level's own
 * clip.
 */
namespace Quorvel.Game;

/// <summary>The events of the intro's clip.</summary>
public sealed class CameraSwitchTrigger : Component
{
    public void StartCoundown() => GameManager.i.BeginLevel();

    public void StartReplays()
    {
        // A missing container fails the pattern too, so it counts as having no ghosts.
        bool hasGhosts = Datacontainer.Instance is { loadWithoutPlays: false, recordGame: false };
        if (!hasGhosts || GameManager.i.replaysStarted)
            return;

        // Set before the round starts, so a repeated event returns above.
        GameManager.i.replaysStarted = true;
        UIManager.i.StartRound();
    }

    public void EndCoundDown() => UIManager.i.timeLeftUnderlay.Active = false;

    public void EndAnim()
    {
        if (Datacontainer.Instance is not { } data)
            return;

        if (!data.onboarding)
            UIManager.i.youObject.Active = true;
        CameraSwitch.i.EndCamera();
        OnboardingManager.Instance?.StartOnboarding();
    }

    public void EndYou() => UIManager.i.youObject.Active = false;
}

/// <summary>For a level whose own camera clip begins the round.</summary>
public sealed class LevelCamera : Component
{
    public void BeginLevel() => GameManager.i.BeginLevel();
}
