/*
 * Starts a server process on a temporary folder and lets whole games log in to it. Joining builds
 * the options of a game that trusts the server's certificate and always plays the same hole;
 * EnterFirstHole takes such a game into it. The tests follow a round from one player to the next,
 * and then look at what a game says when the certificate is not trusted or the server is down.
 */
using Quorvel.Desktop;

namespace Quorvel.Journeys;

/// <summary>Whole games against the real server, over HTTPS.</summary>
public sealed class SharedServerJourney : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-shared-");
    readonly ServerProcess server;

    public SharedServerJourney() => server = new ServerProcess(folder.FullName);

    public void Dispose()
    {
        // The server works in the folder, so it has to end before the folder can go.
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void OnePlayersRoundIsTheNextPlayersGhostWithTheirNameAndLooks()
    {
        using var anna = GameDriver.AtMenu(Joining(seed: 1));
        // Each Ask waits for its callback, so the name, the chest and the purchase are done in
        // this order before the item is put on.
        anna.Ask<string>(stored => PFManager.I.SetName("Anna", stored));
        anna.Ask<ResultChestOpened>(opened => PFManager.I.OpenChest(0, false, false, opened));
        anna.Ask<int>(price => PFManager.I.BuyItem("Polygon", price));
        anna.Do(() => PFManager.I.UseItem("Polygon"));
        var round = EnterFirstHole(anna);
        anna.PlayRound();

        using var boris = GameDriver.AtMenu(Joining(seed: 2));
        EnterFirstHole(boris);
        // The marker shows that the play has been loaded, so index 0 can be read below.
        boris.Until(() => Ui.Current.VisibleTexts().Any(text => text.EndsWith("Anna")), "Anna's marker");

        boris.Do(() =>
        {
            var data = Datacontainer.i;
            Assert.Equal(("Anna", round.moves), (data.enemyNames[0], data.loadedPlays[0].moves));
            // Same compares references: the ghost wears the very material of the item Anna put on.
            Assert.Same(PossibleRewardManager.i.Find("Polygon")!.material, data.enemyBallParameters[0].material);
        });
    }

    [Fact]
    public void AGameThatDoesNotTrustTheCertificateNeverLogsInAndSaysWhy()
    {
        // No Trust is set here, unlike in Joining, so the certificate is unknown to this game.
        using var game = new GameDriver(new DriverOptions { Server = server.Address }.AsReturningPlayer());

        game.Until(game.Read(() => LString.SERVER_NOT_TRUSTED.Translated()));
        game.Wait(15);

        Assert.Equal("Loading", game.Scene);
        Assert.Contains("Login failed: The server's certificate is not trusted.", game.LogLines);
        Assert.Contains(game.Read(() => LString.CONNECTING.Translated()), game.Texts);

        // A certificate file that is missing stops the launch itself, whereas a distrusted server
        // leaves the game running on its loading scene.
        var mistyped = Joining(seed: 1) with { Configure = options => options with { Trust = "no-such.crt" } };
        Assert.Contains("no-such.crt", Assert.Throws<LaunchException>(() => new GameDriver(mistyped)).Message);
    }

    [Fact]
    public void AServerThatCannotBeReachedIsNamedWhileTheGameTriesAgain()
    {
        // Killed before the game starts, so that its first login finds no server; the same game
        // must then get in without a restart.
        server.Kill();
        using var game = new GameDriver(Joining(seed: 1).AsReturningPlayer());

        game.Until(game.Read(() => LString.SERVER_UNREACHABLE.Translated()));
        server.Start();
        game.UntilScene("MainMenu");
        Assert.DoesNotContain(game.Read(() => LString.SERVER_UNREACHABLE.Translated()), game.Texts);
    }

    static GameManager EnterFirstHole(GameDriver game)
    {
        game.TapWhenReady("Play");
        game.UntilScene("1_CASTLE");
        return game.Read(() => GameManager.i);
    }

    /// <summary>
    /// Both players must meet on one level, or the second would not be offered the first one's
    /// play; the seeds tell their devices apart.
    /// </summary>
    DriverOptions Joining(int seed) => new()
    {
        Seed = seed,
        Server = server.Address,
        Configure = game => game with
        {
            Trust = server.CertificateFile,
            Developer = new() { LoadSpecificLevel = true, SpecificLevelString = ["1_CASTLE"] },
        },
    };
}
