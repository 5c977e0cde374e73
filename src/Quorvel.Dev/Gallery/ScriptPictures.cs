namespace Quorvel.Dev;

/// <summary>Names in many scripts, where a player meets them: the header, matchmaking, the ghosts and the tables.</summary>
sealed class ScriptPictures : IGallerySet
{
    /// <summary>Latin, Cyrillic with Chinese, Greek with an emoji, Arabic, and Hebrew with digits.</summary>
    public static readonly string[] Names = ["Жанна 李小龍", "Ελένη 😀", "محمد علي", "דנה (42)", "Zoë Brontë"];

    public string Name => "scripts";

    public void Walk(Viewer viewer)
    {
        // No typeface here has the flag on the green, so the field leaves it out and says so.
        using (var newcomer = new GameDriver(viewer.Options with { NoBackend = true }))
        {
            newcomer.FirstRunUntil(() => OnboardingManager.Instance is { nameInput.HasFocus: true }, "the name");
            newcomer.Type(Names[0] + " ⛳");
            newcomer.Wait(0.2f);
            viewer.Look(newcomer, "first-run-name");
        }

        using var game = GameDriver.AtMenu(viewer.Options.AsReturningPlayer());
        game.TapThrough("Profile", "Rename");
        Look("rename", after: 0.5f);
        game.Submit(Names[0]);
        game.TapWhenReady("Close");
        game.Do(() =>
        {
            Datacontainer.i.ReadNames();
            Datacontainer.i.names = [.. Names[1..], .. Datacontainer.i.names];
            Prefs.SetInt("enemyName", 0);
        });
        Look("home", after: 1);

        game.TapWhenReady("Play");
        game.UntilScene("Loading");
        Look("matchmaking", after: 1.9f);
        game.Until(() => BallController.Instance is { CanShoot: true }, "GO");
        Look("ghosts", after: 2.5f);
        game.Putt();
        game.Bot.HoleOut();
        game.Until(() => GameManager.i.Finishers > 2, "two more to finish");
        Look("round-table", after: 1.8f);

        void Look(string name, float after)
        {
            game.Wait(after);
            viewer.Look(game, name);
        }
    }
}
