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
            if (panel == 0)
            {
                game.Wait(1);
                Look();
            }
        }

        game.FirstRunUntil(() => Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE), "the first match", Look);

        void Look()
        {
            if (game.Read(TutorialStage.Now) is not { } stage || stage == shown)
                return;

            shown = stage;
            game.Wait(0.6f);
            viewer.Look(game, stage);
        }
    }
}
