/*
 * Condenses the tutorial's progress into one short key by asking the managers in turn, the level
 * first, then the menu, then the chest.
 */
namespace Quorvel.Dev;

public static class TutorialStage
{
    /// <summary>Where a new player is, such as "round-1"; null between scenes. Needs a current app.</summary>
    public static string? Now()
    {
        // The pattern also fails when there is no manager at all, so that gives null too.
        if (LoadingManager.Instance is not { IsLeaving: false, playingAnimation: false })
            return null;
        if (OnboardingManager.Instance is { } level)
            return $"{(Datacontainer.i.onboarding ? "hole" : "round")}-{level.onboardingStage}";
        if (UIOnboardingController.Instance is not { } menu)
            return ChestRewardManager.Exists ? "chest" : null;

        // Before the chest, the state of the first slot tells the steps apart.
        string step = Datacontainer.i.uiOnboardingState == UIOnboardingState.BeforeChest
            ? $"chest-{MainMenuManager.i.chestSlots[0].ChestState}"
            : $"{menu.currentState}";
        return $"menu-{step}{(menu.spotlight.bubble.Active ? "" : "-pop-up")}".ToLowerInvariant();
    }
}
