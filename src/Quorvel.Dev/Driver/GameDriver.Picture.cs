namespace Quorvel.Dev;

public sealed partial class GameDriver
{
    /// <summary>Saves the current frame as a PNG.</summary>
    public void Picture(string file)
    {
        if (!Options.Window)
            throw new DriverException("A picture needs --window.");

        DevWindow.Shared.SavePicture(App, file);
    }
}
