/*
 * Pictures the developers' scenes, each in a game of its own that starts directly in that scene.
 * Visit builds the game, lets the given action play in it, and takes a closing picture if it was
 * given a name. The test scene passes no name, because its action takes three pictures itself.
 */
namespace Quorvel.Dev;

sealed class ToolPictures : IGallerySet
{
    public string Name => "tools";

    public bool HasTexts => false;

    public void Walk(Viewer viewer)
    {
        Visit(viewer, "test", game =>
        {
            game.Do(() => DebugConsole.i.SwitchOn());
            game.Wait(7);
            viewer.Look(game, "test");

            game.Tap("Tuning");
            viewer.Look(game, "tuning");
            game.Tap("CloseTuning");

            game.Tap("Console");
            foreach (var line in new[] { "help club", "club.setPower 6", "club.setPower hard", "fly", "zombie 0" })
                game.Submit(line);
            game.Wait(0.2f);
            viewer.Look(game, "console");
        });
        Visit(viewer, "GemTest", game => game.Wait(7), "gem-test");
        Visit(viewer, "CustomizeTest", game => game.Wait(3), "customize-test");
        Visit(viewer, "SkinTester", game => TapAndWatch(game, "Next effect"), "skin-tester");
        Visit(viewer, "Demos", game => TapAndWatch(game, "particle"), "demos");
    }

    static void TapAndWatch(GameDriver game, string button)
    {
        game.Wait(0.3f);
        game.Tap(button);
        game.Wait(0.4f);
    }

    static void Visit(Viewer viewer, string scene, Action<GameDriver> play, string? picture = null)
    {
        // Club testing and the memory display are on for the test scene only, while loading
        // without plays is allowed in all five.
        var everything = scene == "test";
        var switches = new DeveloperSwitches
        {
            LoadWithoutPlays = true,
            EnableClubTesting = everything,
            ShowMemory = everything,
        };
        // The game is disposed when the visit ends, so no scene inherits state from the one
        // before.
        using var game = new GameDriver(viewer.Options with
        {
            Configure = options => options with { FirstScene = scene, Developer = switches },
        });
        play(game);
        if (picture != null)
            viewer.Look(game, picture);
    }
}
