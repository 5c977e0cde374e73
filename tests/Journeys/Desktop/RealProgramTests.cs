/*
 * Starts the built program, mostly on a virtual display, sends it clicks, drags and keys, and
 * judges it by its output, exit code and files. Tests wait for a scene by name before they send
 * input. The program runs in its own process, so its progress is polled from preferences.json in
 * the data folder through Preferences and the small readers above it. Bad starts go through
 * AssertRefused, and the naming tests first call UntilTheNameFieldHasTheKeys.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Quorvel.Journeys;

/// <summary>The built program in a real window, worked from outside as a player works it.</summary>
public sealed class RealProgramTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance for each case, so each has an empty folder of its own,
    /// deleted in Dispose.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ItSoundsReachesTheMenuTakesAnInstantClickAndKeepsItsFolderToItself()
    {
        using var display = new VirtualDisplay(width: 700, height: 520);
        using var player = new ReturningPlayer();
        // SDL's disk driver writes the samples it would play to this file, so the test can read
        // what a player would hear.
        string soundFile = Path.Combine(folder.FullName, "sound.raw");
        string[] arguments = ["--verbose", "--data", player.DataFolder];
        using var game = new RealProgram(
            display.Name, arguments, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", soundFile));

        game.UntilScene("Loading");
        // The bytes are read as 16-bit samples. One above 32767 / 20 = 1638 is enough to tell
        // sound from silence.
        var splash = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(soundFile)).ToArray();
        Assert.Contains(splash, sample => sample > short.MaxValue / 20);

        // The first program still runs on the same data folder, so a second one must refuse to
        // start.
        using (var second = new RealProgram(display.Name, arguments))
            AssertRefused(second, "already running");

        game.UntilScene("MainMenu");
        game.Resize(640, 400);
        game.UntilScene("Loading", meanwhile: () => game.Click(player.PlayButton));

        game.AskToEnd();
        var (code, log) = game.UntilExit();
        Assert.DoesNotContain(log, line => line.Contains("Exception"));
        Assert.Equal(0, code);
    }

    [Fact]
    public void WithoutASoundDeviceADragFromOutsideShootsTheBall()
    {
        using var display = new VirtualDisplay(width: 700, height: 520);
        using var game = new RealProgram(
            display.Name,
            ["--verbose", "--data", folder.FullName, "--set", "testVersion=true", "--set", "firstScene=1_CASTLE"],
            ("SDL_AUDIO_DRIVER", "none-such"));
        game.UntilScene("1_CASTLE");

        // The ball's place is worked out from the camera's default framing, since the test sees
        // the program only from outside.
        var ball = new Vector2(Screen.Centre.X, Screen.Height * new OrbitCamera().TargetHeightOnScreen);
        for (int attempt = 0; attempt < 20 && StoredShots() == 0; attempt++)
            game.Drag(ball, ball - new Vector2(0, 200));

        Assert.NotEqual(0, StoredShots());
    }

    [Fact]
    public void ANewPlayerGetsFromTheSplashThroughNamingToAFirstStroke()
    {
        var continueButton = new Vector2(Screen.Centre.X, 568);
        var ball = new Vector2(Screen.Centre.X, Screen.Height * new OrbitCamera().TargetHeightOnScreen);
        using var display = new VirtualDisplay(width: 700, height: 520);
        // The machine's own sound drivers, in a shell without a runtime folder, as under a service or sudo.
        using var game = new RealProgram(
            display.Name, ["--verbose", "--data", folder.FullName], ("XDG_RUNTIME_DIR", null));
        game.UntilScene("OnBoarding");

        // Keys and clicks that come before their moment fall on nothing, so each is repeated until it has told. A
        // name typed while the field came would lose its first letters and yet be kept.
        UntilTheNameFieldHasTheKeys(game, ball);
        // Selecting all first makes the name replace the probe text left in the field.
        game.Keys("ctrl+a", "\"Zed\"", "Return");
        // The other process saves in its own time, so this polls for up to 100 x 100 ms = 10
        // seconds.
        for (int wait = 0; wait < 100 && StoredName() == ""; wait++)
            Thread.Sleep(100);

        for (int attempt = 0; attempt < 60 && StoredShots() == 0; attempt++)
        {
            game.Click(continueButton);
            game.Drag(ball, ball - new Vector2(0, 200));
        }

        Assert.StartsWith("Zed", StoredName());
        Assert.NotEqual(0, StoredShots());
        game.AskToEnd();
        Assert.DoesNotContain(game.UntilExit().Lines, IsALibrarysLine);
    }

    [Fact]
    public void ANewPlayersNameIsEditedWithTheWindowsKeysAndTheDesktopsClipboard()
    {
        var ball = new Vector2(Screen.Centre.X, Screen.Height * new OrbitCamera().TargetHeightOnScreen);
        using var display = new VirtualDisplay(width: 700, height: 520);
        using var game = new RealProgram(
            display.Name, ["--verbose", "--data", folder.FullName], ("SDL_AUDIO_DRIVER", "dummy"));
        game.UntilScene("OnBoarding");

        UntilTheNameFieldHasTheKeys(game, ball);

        game.EditWithKeys(pasted: "Ann", typed: "Zed", inserted: "Jo");
        // Read back through the clipboard before Return, so a failed edit is told apart from a
        // failed save.
        Assert.Equal("Zed Jo Ann", game.CopiedText());
        game.Keys("Return");
        for (int wait = 0; wait < 100 && StoredName() != "Zed Jo Ann"; wait++)
            Thread.Sleep(100);
        Assert.Equal("Zed Jo Ann", StoredName());
    }

    [Fact]
    public void ACouponIsTypedCancelledEditedAndRedeemedWithTheWindowsKeys()
    {
        using var player = new ReturningPlayer();
        DevCommand.Succeed(
            "coupon", "--data", player.DataFolder, "--code", "ZED-JO-ANN", "--coins", "700", "--store");
        Vector2[] at;
        // The driver finds the controls on the same data folder, and must be closed before the
        // real program starts, which refuses a folder in use.
        using (var home = GameDriver.AtMenu(new DriverOptions { DataFolder = player.DataFolder }))
            at = ControlPoints.Visit(home, "Settings", "Coupon", "CouponCode");

        using var display = new VirtualDisplay(width: 700, height: 520);
        using var game = new RealProgram(
            display.Name, ["--verbose", "--data", player.DataFolder], ("SDL_AUDIO_DRIVER", "dummy"));
        game.UntilScene("MainMenu");
        Thread.Sleep(TimeSpan.FromSeconds(8));
        game.ClickThrough(at[0], at[1]);
        game.TakeKeys(at[2]);

        // Escape puts back the empty field that the edit began with.
        Assert.Equal("x", game.TypedAfterCancelling(at[2]));

        game.Clipboard = "ANN";
        // The field goes from x to empty, to ANN, to JO-ZED-ANN. Shift+ctrl+Right selects JO, the
        // cut leaves -ZED-ANN with JO on the clipboard, and Delete makes it ZED-ANN.
        game.Keys("BackSpace", "ctrl+v", "Home", "\"JO-ZED-\"", "Home", "shift+ctrl+Right", "ctrl+x", "Delete");
        // The caret moves behind ZED, the hyphen gives ZED--ANN and the paste ZED-JO-ANN, the code
        // made above.
        game.Keys("ctrl+Right", "\"-\"", "ctrl+v", "Return");
        // The coupon's 700 coins come on top of the 10,000 that the player starts with.
        for (int wait = 0; wait < 100 && StoredCoins(player.DataFolder) != 10_700; wait++)
            Thread.Sleep(100);
        Assert.Equal(10_700, StoredCoins(player.DataFolder));
    }

    [Theory]
    [InlineData("needs a display", "--data", "{folder}")]
    [InlineData("'--colour'", "--colour")]
    [InlineData("Cannot write to the data folder", "--data", "{folder}/file/below")]
    public void BadInputGivesOneClearLine(string expected, params string[] arguments)
    {
        // A plain file stands where the last row's path needs a folder, so file/below cannot be
        // made.
        File.WriteAllText(Path.Combine(folder.FullName, "file"), "");
        using var game =
            new RealProgram(display: null, arguments.Select(word => word.Replace("{folder}", folder.FullName)));
        AssertRefused(game, expected);
    }

    [Fact]
    public void AnOldGraphicsDriverGivesOneClearLine()
    {
        using var display = new VirtualDisplay(width: 700, height: 520);
        // Mesa then reports OpenGL 2.1, below the 3.3 needed.
        using var game =
            new RealProgram(display.Name, ["--data", folder.FullName], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefused(game, "needs OpenGL 3.3");
    }

    /// <summary>
    /// Taps the ball until the name field has come and has the keys, which shows once what is typed into it comes back
    /// whole through the clipboard.
    /// </summary>
    static void UntilTheNameFieldHasTheKeys(RealProgram game, Vector2 ball)
    {
        for (int attempt = 0; attempt < 200 && game.Clipboard != "probe"; attempt++)
        {
            // A drag without movement is a tap. Selecting before typing replaces an earlier try's
            // text, so the field holds probe and not probeprobe.
            game.Drag(ball, ball);
            game.Keys("ctrl+a", "\"probe\"", "ctrl+a", "ctrl+c");
        }
    }

    /// <summary>What the libraries behind SDL's drivers say when a driver cannot work here.</summary>
    static bool IsALibrarysLine(string line) =>
        line.StartsWith("ALSA lib") || line.Contains("XDG_RUNTIME_DIR") || line.StartsWith("error:");

    static void AssertRefused(RealProgram program, string expected)
    {
        // Exactly one line of output is allowed, so a stack trace or an extra log line fails too.
        var (code, lines) = program.UntilExit();
        Assert.Contains(expected, Assert.Single(lines));
        Assert.Equal(1, code);
    }

    /// <summary>
    /// No file yet, or no Shots in it, reads as 0, so callers can poll from the start. A file that
    /// exists must have its integers section.
    /// </summary>
    int StoredShots() => (int?)Preferences()?["integers"]!["Shots"] ?? 0;

    static int StoredCoins(string folder) => (int?)Preferences(folder)?["integers"]!["Coins"] ?? 0;

    string StoredName() => (string?)Preferences()?["strings"]!["PlayerName"] ?? "";

    JsonNode? Preferences() => Preferences(folder.FullName);

    static JsonNode? Preferences(string folder)
    {
        string file = Path.Combine(folder, "preferences.json");
        return File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file)) : null;
    }
}
