using Quorvel.Backend;

namespace Quorvel.Journeys;

/// <summary>
/// The fields that need the server, and the issue report and the console, edited in the built program's real window
/// with its keys and the desktop's clipboard. Each is judged by what it did outside the screen.
/// </summary>
public sealed class RealFieldsJourney : IDisposable
{
    const string Name = "Zed Jo Ann";
    const string AccountName = "Ash Lee Robin";
    const string Password = "correct battery horse";

    readonly DirectoryInfo serverFolder = Directory.CreateTempSubdirectory("quorvel-server-");
    readonly StandInPrograms programs = new();

    public void Dispose()
    {
        programs.Dispose();
        serverFolder.Delete(recursive: true);
    }

    [Fact]
    public async Task TheRenameSignInIssueReportAndConsoleAreEditedWithTheWindowsKeys()
    {
        using var server = new ServerProcess(serverFolder.FullName);
        using var player = new ReturningPlayer();
        var at = ControlsOf(player.DataFolder);
        programs.Install("xdg-open");

        using var display = new VirtualDisplay(width: 700, height: 520);
        using var game = new RealProgram(
            display.Name,
            [
                "--verbose", "--data", player.DataFolder, "--server", server.Address.ToString(),
                "--set", $"trust={server.CertificateFile}", "--set", "supportAddress=help@example.org",
                "--set", "enableConsole=true",
            ],
            ("SDL_AUDIO_DRIVER", "dummy"), ("PATH", programs.SearchPath));
        game.UntilScene("MainMenu");
        Thread.Sleep(TimeSpan.FromSeconds(8));

        // The rename, cancelled and then made, in the profile.
        game.ClickThrough(at["Profile"]);
        game.TakeKeys(at["NameField"], opener: at["Rename"]);
        var given = Assert.Single(await StoredNames());
        Assert.Equal(given + "x", game.TypedAfterCancelling(at["NameField"], opener: at["Rename"]));
        game.EditWithKeys(pasted: "Ann", typed: "Zed", inserted: "Jo");
        game.Keys("Return", "Escape");

        // A new account. A password is never copied, and moves by word go to its ends.
        game.ClickThrough(at["Settings"], at["Login"]);
        game.TakeKeys(at["AccountName"]);
        Assert.Equal("x", game.TypedAfterCancelling(at["AccountName"]));
        game.EditWithKeys(pasted: "Robin", typed: "Ash", inserted: "Lee");
        game.ClickField(at["AccountPassword"]);
        game.Keys("\"lost\"", "Escape");

        // Had the cancelled letters stayed, the password would begin with them.
        game.ClickField(at["AccountPassword"]);
        game.Clipboard = "horse";
        game.Keys("End", "\"correct batery \"", "ctrl+v", "ctrl+Left", "ctrl+Right", "shift+ctrl+Left", "ctrl+c");
        game.Keys(["ctrl+x", "End", .. Enumerable.Repeat("Left", "ery horse".Length), "\"t\""]);
        Assert.DoesNotContain("correct", game.Clipboard);
        game.Click(at["CreateAccount"]);

        var signedIn = await SignedIn(server);
        Assert.Equal(AccountName, signedIn.GivenName);
        Assert.Equal([Name], await StoredNames(signedIn.PlayerId));

        // The issue report goes out as a mail link.
        game.ClickThrough(at["ReportIssue"]);
        game.TakeKeys(at["IssueText"]);
        Assert.Equal("x", game.TypedAfterCancelling(at["IssueText"]));
        game.EditWithKeys(pasted: "ball", typed: "The", inserted: "lost");
        game.Click(at["SendReport"]);
        string link = Assert.Single(programs.ArgumentsOf("xdg-open"));
        Assert.StartsWith("mailto:help@example.org?subject=Quorvel%20Tour&body=The%20lost%20ball%0A", link);

        // The console, whose log is the game's own.
        game.ClickThrough(at["ReportDone"]);
        game.Keys("Escape");
        game.ClickThrough(at["Console"]);
        game.TakeKeys(at["Command"]);
        Assert.Equal("x", game.TypedAfterCancelling(at["Command"]));
        game.EditWithKeys(pasted: "Ann", typed: "game.log", inserted: "Zed Jo");
        game.Keys("Return");
        game.UntilLine(line => line.EndsWith(Name), Name);
        game.Keys("\"Loadtest\"", "Return");
        game.UntilScene("TestLevel");
        game.AskToEnd();
        Assert.DoesNotContain(game.UntilExit().Lines, line => line.Contains("probe") || line.Contains("no command"));
    }

    /// <summary>Where the controls show, found by the driver on the same screens.</summary>
    static Dictionary<string, Vector2> ControlsOf(string dataFolder)
    {
        var options = new DriverOptions
        {
            DataFolder = dataFolder,
            Configure = game => game with { Developer = new() { EnableConsole = true } },
        };
        using var home = GameDriver.AtMenu(options);
        List<(string, Vector2)> found = [];
        Visit("Profile", "Rename", "NameField");
        home.PressKey(Key.Escape);
        home.PressKey(Key.Escape);
        Visit("Settings", "Login", "AccountName", "AccountPassword");
        found.Add(("CreateAccount", ControlPoints.Find(home, "CreateAccount")));
        home.SignIn(AccountName, Password, create: true);
        home.Until("Logout");
        Visit("ReportIssue", "IssueText", "SendReport", "ReportDone");
        home.PressKey(Key.Escape);
        Visit("Console", "Command");
        return found.ToDictionary();

        void Visit(params string[] controls) =>
            found.AddRange(controls.Zip(ControlPoints.Visit(home, controls)));
    }

    /// <summary>Signs in with the edited name and password, once the game has made the account.</summary>
    async Task<(string GivenName, string PlayerId)> SignedIn(ServerProcess server)
    {
        // Each wrong try would count against the account's few password guesses, so there is only one.
        for (int wait = 0; wait < 60 && !await HasAnAccount(); wait++)
            await Task.Delay(500);

        using var connection = server.Connect();
        var client = new BackendClient(connection, Secrets.New());
        var signedIn = await client.Call(Api.SignIn, new() { Name = AccountName, Password = Password });
        var login = await client.Call(Api.LoginWithGoogleAccount, new() { ServerAuthCode = signedIn.ServerAuthCode });
        return (signedIn.GivenName, login.PlayFabId);
    }

    async Task<bool> HasAnAccount()
    {
        await using var database = await ServerDatabase();
        return await database.Reader.First<long>("SELECT COUNT(*) FROM accounts") > 0;
    }

    /// <summary>The names that the server holds: of one player, or of all.</summary>
    async Task<List<string?>> StoredNames(string? playerId = null)
    {
        await using var database = await ServerDatabase();
        var rows = await database.Reader.Rows(
            "SELECT name FROM players WHERE @playerId IS NULL OR id = @playerId", new { playerId });
        return rows.Select(row => (string?)row["name"]).ToList();
    }

    Task<Database> ServerDatabase() =>
        Database.OpenSqlite(Path.Combine(serverFolder.FullName, EmbeddedBackend.FileName));
}
