namespace Quorvel.Dev;

/// <summary>
/// A temporary data folder on which the real program starts straight into a home screen with nothing open.
/// </summary>
public sealed class ReturningPlayer : IDisposable
{
    public ReturningPlayer()
    {
        using var game =
            GameDriver.AtMenu(new DriverOptions { DataFolder = DataFolder, StartTime = DateTimeOffset.UtcNow });
        game.Until("Play");
        var play = game.Controls.Single(control => control.Name == "Play");
        PlayButton = new Vector2(play.X, play.Y);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public Vector2 PlayButton { get; }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
