namespace Quorvel.Dev;

/// <summary>
/// A temporary data folder on which the real program starts straight into a home screen with nothing open.
/// </summary>
public sealed class ReturningPlayer : IDisposable
{
    const int Savings = 10_000;
    const int XpForEveryTour = 42_000;
    const float RevealSeconds = 10;

    /// <param name="tour">The one that the home screen opens on.</param>
    public ReturningPlayer(Tour tour = Tour.CASTLE)
    {
        var options = new DriverOptions { DataFolder = DataFolder, StartTime = DateTimeOffset.UtcNow };
        using var game = GameDriver.AtMenu(options.WithPref("Coins", Savings).WithPref("Xp", XpForEveryTour));
        game.Wait(RevealSeconds);
        game.TurnTo(tour);
        game.Until("Play");
        var play = game.Controls.Single(control => control.Name == "Play");
        PlayButton = new Vector2(play.X, play.Y);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public Vector2 PlayButton { get; }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
