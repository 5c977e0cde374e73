using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>What one pass of a frame cost, on average over the frames that were timed.</summary>
/// <param name="CpuMs">Processor time over all threads: a software rasteriser's own cost, which holds on a busy machine.</param>
public sealed record PassCost(string Pass, double WallMs, double CpuMs);

/// <summary>
/// Times each pass of a frame, for the bench. It waits for the driver to finish after each pass, so a timed frame
/// loses the overlap between passes and is slower than one that is not timed.
/// </summary>
public static class PassClock
{
    static readonly Dictionary<string, (double WallMs, double CpuMs)> Totals = [];
    static long lastWall;
    static TimeSpan lastCpu;
    static int frames;

    public static bool IsOn { get; set; }

    /// <summary>Starts a frame: what comes before the first pass is not counted.</summary>
    public static void BeginFrame(GL gl)
    {
        if (!IsOn)
            return;
        gl.Finish();
        frames++;
        lastWall = Stopwatch.GetTimestamp();
        lastCpu = Environment.CpuUsage.TotalTime;
    }

    /// <summary>Counts what has been done since the last mark as this pass.</summary>
    public static void End(GL gl, string pass)
    {
        if (!IsOn || frames == 0)
            return;
        gl.Finish();
        var cpu = Environment.CpuUsage.TotalTime;
        var (wallMs, cpuMs) = Totals.GetValueOrDefault(pass);
        Totals[pass] = (wallMs + Stopwatch.GetElapsedTime(lastWall).TotalMilliseconds,
            cpuMs + (cpu - lastCpu).TotalMilliseconds);
        lastWall = Stopwatch.GetTimestamp();
        lastCpu = cpu;
    }

    /// <summary>The averages since the last call, costliest first; and starts again.</summary>
    public static List<PassCost> Take()
    {
        var costs = Totals
            .Select(pass => new PassCost(
                pass.Key, Math.Round(pass.Value.WallMs / frames, 2), Math.Round(pass.Value.CpuMs / frames, 1)))
            .OrderByDescending(cost => cost.CpuMs)
            .ToList();
        Totals.Clear();
        frames = 0;
        return costs;
    }
}
