namespace Quorvel.Dev;

public sealed partial class GameDriver
{
    /// <summary>Saves the current frame as a PNG.</summary>
    public void Picture(string file)
    {
        if (!Options.Window)
            throw new DriverException("A picture needs --window.");

        // WIRE(render): save App's current frame to the file (one window for the whole process)
    }
}
