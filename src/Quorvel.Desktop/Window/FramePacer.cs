using System.Diagnostics;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Holds the loop to 60 frames a second by sleeping, and says how much time each frame stands for.</summary>
public sealed class FramePacer
{
    public const int FramesPerSecond = 60;

    const double Period = 1.0 / FramesPerSecond;

    /// <summary>
    /// A frame this near to the period counts as exact, so the clock's jitter does not show as judder.
    /// </summary>
    const double Tolerance = 0.002;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double due;
    double told;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one.</summary>
    public float WaitForNextFrame()
    {
        double now = clock.Elapsed.TotalSeconds;
        // After a slow frame, start afresh rather than hurry to catch up.
        due = Math.Max(due + Period, now - Tolerance);
        if (due > now)
            SDL_DelayNS((ulong)((due - now) * 1e9));

        double passed = clock.Elapsed.TotalSeconds - told;
        double seconds = Math.Abs(passed - Period) < Tolerance ? Period : Math.Max(0, passed);
        told += seconds;
        return (float)seconds;
    }
}
