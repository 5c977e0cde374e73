using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>What one pass of a frame cost, on average over the frames that were timed.</summary>
/// <param name="CpuMs">
/// Processor time: over all threads when the passes wait for the driver, which is a software rasteriser's own cost
/// and holds on a busy machine; otherwise the drawing thread's alone.
/// </param>
public sealed record PassCost(string Pass, double WallMs, double CpuMs);

/// <summary>
/// Times each pass of a frame, for the bench. Waiting for the driver to finish after each pass, a timed frame loses
/// the overlap between passes and is slower than one that is not timed. Without waiting, the frame runs as it
/// would, and what each step costs the drawing thread shows where it waits for the rasteriser's threads: wall time
/// far above its own processor time.
/// </summary>
public static partial class PassClock
{
    /// <summary>The clock of the calling thread's processor time, on Linux.</summary>
    const int ThreadCpuClock = 3;

    static readonly Dictionary<string, (double WallMs, double CpuMs)> Totals = [];
    static long lastWall;
    static TimeSpan lastCpu;
    static int frames;

    public static bool IsOn { get; set; }

    /// <summary>Whether each pass waits for the driver, and counts the processor time of all threads.</summary>
    public static bool WaitsForDriver { get; set; } = true;

    /// <summary>Starts a frame: what comes before the first pass is not counted.</summary>
    public static void BeginFrame(GL gl)
    {
        if (!IsOn)
            return;
        if (WaitsForDriver)
            gl.Finish();
        frames++;
        lastWall = Stopwatch.GetTimestamp();
        lastCpu = CpuTime();
    }

    /// <summary>Counts what has been done since the last mark as this pass.</summary>
    public static void End(GL gl, string pass)
    {
        if (!IsOn || frames == 0)
            return;
        if (WaitsForDriver)
            gl.Finish();
        var cpu = CpuTime();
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
                pass.Key, Math.Round(pass.Value.WallMs / frames, 2), Math.Round(pass.Value.CpuMs / frames, 2)))
            .OrderByDescending(cost => WaitsForDriver ? cost.CpuMs : cost.WallMs)
            .ToList();
        Totals.Clear();
        frames = 0;
        return costs;
    }

    static unsafe TimeSpan CpuTime()
    {
        if (WaitsForDriver || !OperatingSystem.IsLinux())
            return Environment.CpuUsage.TotalTime;
        TimeOfClock time;
        ReadClock(ThreadCpuClock, &time);
        return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100);
    }

    [LibraryImport("libc.so.6", EntryPoint = "clock_gettime")]
    private static unsafe partial int ReadClock(int clock, TimeOfClock* time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeOfClock
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
