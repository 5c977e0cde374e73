namespace Quorvel.Dev;

/// <summary>Everything that asks a new player to act, in order, up to the first real match.</summary>
sealed class FirstRunPictures : IGallerySet
{
    public string Name => "first-run";

    public void Walk(Viewer viewer)
    {
        using var game = new GameDriver(viewer.Options with { NoBackend = true });
        string? shown = null;
        game.FirstRunUntil(() => OnboardingManager.Instance is { nameInput.HasFocus: true }, "the name");
        game.Type("Marigold");
        game.FirstRunUntil(() => OnboardingManager.Instance is { aimingHint.Active: true }, "the first stroke", Look);
        game.Wait(0.8f);
        game.FirstRunUntil(() => Datacontainer.i.onboardingPlayers, "the tutorial round", Look);

        // Without a stroke, the round shows both explanations at their usual moments.
        for (int panel = 0; panel < 2; panel++)
        {
            game.Until(() => Ui.Current.FindControl("Continue") != null, "an explanation");
            Look();
            game.Tap("Continue");
        }

        game.FirstRunUntil(() => Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE), "the first match", Look);

        void Look()
        {
            string stage = game.Read(Stage);
            if (stage == shown)
                return;

            shown = stage;
            game.Wait(0.6f);
            viewer.Look(game, stage);
        }
    }

    static string Stage()
    {
        if (OnboardingManager.Instance is { } level)
            return $"{(Datacontainer.i.onboarding ? "hole" : "round")}-stage-{level.onboardingStage}";
        if (UIOnboardingController.Instance is not { } menu)
            return "chest";

        string step = Datacontainer.i.uiOnboardingState == UIOnboardingState.BeforeChest
            ? $"chest-{MainMenuManager.i.chestSlots[0].ChestState}"
            : $"{menu.currentState}";
        return $"menu-{step}{(menu.spotlight.bubble.Active ? "" : "-pop-up")}".ToLowerInvariant();
    }
}
