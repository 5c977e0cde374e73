/*
 * Opens one scene in a window, on a data folder that lasts only for this run. Run makes the
 * folder, lays the environment's settings and those of --set over its own options, and stays in
 * the game loop until it returns.
 */
using System.CommandLine;

namespace Quorvel.Dev;

sealed class OpenVerb : IVerb
{
    readonly Argument<string> scene = new("SCENE")
    {
        Description = "A level such as 3_CASTLE or TestLevel; or test, GemTest, Demos, CustomizeTest or SkinTester.",
    };

    readonly Option<string[]> set = CommonOptions.Set();

    public Command Describe()
    {
        var command = new Command("open", "Open a scene in the game's window, without opponents, on temporary data. "
            + "--set showMemory adds the memory display, and --set enableClubTesting the tuning panel.") { scene, set };
        command.SetAction(Run);
        return command;
    }

    void Run(ParseResult arguments)
    {
        // A new folder for each run; the finally block deletes it with all its contents, even when
        // the game throws.
        var folder = Directory.CreateTempSubdirectory("quorvel-");
        try
        {
            var options = new GameOptions
            {
                DataFolder = folder.FullName,
                FirstScene = arguments.GetValue(scene),
                Developer = new DeveloperSwitches { LoadWithoutPlays = true },
            };
            // Has to come before the game loop, which needs a display for its window.
            VirtualDisplay.EnsureOneExists();
            GameLoop.Run(CommonOptions.Apply(options, arguments.GetValue(set), server: null), verbose: true);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
