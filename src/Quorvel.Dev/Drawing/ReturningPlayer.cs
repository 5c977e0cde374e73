namespace Quorvel.Dev;

/// <summary>
/// A temporary data folder on which the real program starts straight into a home screen with nothing open.
/// </summary>
public sealed class ReturningPlayer : IDisposable
{
    const int XpForEveryTour = 42_000;
    const float RevealSeconds = 10;

    /// <param name="tour">The one that the home screen opens on.</param>
    /// <param name="savings">The coins that the player has, which pay the matches' fees.</param>
    public ReturningPlayer(Tour tour = Tour.CASTLE, int savings = 10_000)
    {
        var options = new DriverOptions { DataFolder = DataFolder, StartTime = DateTimeOffset.UtcNow };
        using var game = GameDriver.AtMenu(options.WithPref("Coins", savings).WithPref("Xp", XpForEveryTour));
        game.Wait(RevealSeconds);
        // The first tour has no arrow back.
        game.TurnTo(Tour.SNOW);
        (NextTour, PreviousTour) = (Where(game, "NextTour"), Where(game, "PreviousTour"));
        game.TurnTo(tour);
        PlayButton = Where(game, "Play");
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public Vector2 PlayButton { get; }

    public Vector2 NextTour { get; }

    public Vector2 PreviousTour { get; }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    static Vector2 Where(GameDriver game, string control)
    {
        game.Until(control);
        var found = game.Controls.Single(shown => shown.Name == control);
        return new Vector2(found.X, found.Y);
    }
}
