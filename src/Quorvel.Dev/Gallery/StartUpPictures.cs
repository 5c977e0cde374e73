/*
 * Pictures the start of the game in two runs. The first goes from the splash to the loading bar
 * and then loses its link; the second is pointed at an address where nothing answers.
 */
namespace Quorvel.Dev;

sealed class StartUpPictures : IGallerySet
{
    public string Name => "start-up";

    public void Walk(Viewer viewer)
    {
        using var game = new GameDriver(viewer.Options.AsReturningPlayer());
        game.Wait(1.2f);
        viewer.Look(game, "splash");

        game.UntilScene("Loading");
        game.Wait(1);
        viewer.Look(game, "connecting");

        game.Until(() => LoadingManager.i.currentProgressLerp > 60, "the bar");
        viewer.Look(game, "loading");

        game.SetLink(false);
        game.Wait(1);
        viewer.Look(game, "connection-lost");

        // Nothing listens on the loopback's discard port.
        using var alone = new GameDriver(
            viewer.Options.AsReturningPlayer() with { Server = new Uri("https://127.0.0.1:9") });
        // A manager that does not exist yet yields null, which is not true, so the wait goes on.
        alone.Until(() => LoadingManager.Instance?.loginTrouble.Active == true, "the reason");
        alone.UntilUncovered();
        viewer.Look(alone, "server-unreachable");
    }
}
