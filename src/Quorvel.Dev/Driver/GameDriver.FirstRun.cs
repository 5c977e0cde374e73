namespace Quorvel.Dev;

public sealed partial class GameDriver
{
    /// <summary>What moves a new player on, wherever one of these can be reached. No two ever are at once.</summary>
    static readonly string[] WaysOn = ["PlayAsGuest", "Continue", "RevealAll", "Screen", "ResultScreen"];

    /// <summary>
    /// Goes through whatever is left of the tutorials and the match that they start, and stops on the home screen
    /// with nothing open.
    /// </summary>
    public void FirstRun()
    {
        // Long enough for a match to start, a counter to settle or a new tour to unlock.
        const float SettleSeconds = 4;
        do
        {
            FirstRunUntil(IsAtHome, "the home screen");
            Wait(SettleSeconds);
        }
        while (!Read(IsAtHome));
    }

    /// <summary>Does what the game asks of a new player, until a condition holds inside the game.</summary>
    /// <param name="beforeActing">Called when the screen has asked for something, before it is done.</param>
    public void FirstRunUntil(Func<bool> condition, string what, Action? beforeActing = null)
    {
        const float LongestRoad = 1200;
        for (var deadline = Seconds + LongestRoad; !Read(condition); Wait(0.1f))
        {
            if (Seconds > deadline)
                throw Failure($"The first run did not reach {what}.");
            if (Read(NextMove) is not { } move)
                continue;

            beforeActing?.Invoke();
            move();
        }
    }

    static bool IsAtHome() => Scenes.ActiveIndex == SceneIndex.MainMenu
        && LoadingManager.Instance is { IsLeaving: false, playingAnimation: false }
        && Ui.Current.FindControl("Play") != null
        && Ui.Current.FindControl("Settings") != null;

    Action? NextMove()
    {
        if (LoadingManager.Instance is not { IsLeaving: false, playingAnimation: false })
            return null;

        if (OnboardingManager.Instance is { nameInput.HasFocus: true })
            return () => PressKey(Key.Enter);
        if (WaysOn.Select(Ui.Current.FindControl).FirstOrDefault(found => found != null) is { } wayOn)
            return () => Tap(wayOn.Point);
        if (PointedAt() is { } point)
            return () => Tap(point);
        return BallController.Instance is { CanShoot: true } ? () => Bot.Putt() : null;
    }

    /// <summary>Where the hand of the menu's tutorial is, once a tap there would work a control.</summary>
    static Vector2? PointedAt() =>
        UIOnboardingController.Instance is { spotlight.hand: { IsLive: true, ScreenPosition: var fingertip } }
        && !MainMenuManager.i.royalUI.IsMoving
        && Ui.Current.ControlAt(fingertip) != null
            ? fingertip
            : null;
}
