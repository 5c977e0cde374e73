using System.Diagnostics;

namespace Quorvel.Dev;

/// <summary>What a stretch of frames has cost. Only the frames count, not what the bot does between them.</summary>
/// <param name="CpuMs">Processor time a frame, over all threads: unlike the others, it holds on a busy machine.</param>
/// <param name="Multisampled">The share of the frames in which the renderer could afford its best edges.</param>
sealed record FrameFigures(
    double Fps,
    double FrameP99Ms,
    double LogicMs,
    long BytesPerFrame,
    double CpuMs,
    int Triangles,
    double Multisampled);

/// <summary>Runs a driven game's frames, draws each one in the window as fast as it can, and times them.</summary>
sealed class FrameMeter
{
    readonly List<double> frameMs = [];
    readonly List<double> cpuMs = [];
    double logicMs;
    long bytes;
    long triangles;
    int multisampled;

    public FrameFigures Figures => new(
        Math.Round(1000 / frameMs.Average(), 1),
        Math.Round(frameMs.Order().ElementAt(frameMs.Count * 99 / 100), 1),
        Math.Round(logicMs / frameMs.Count, 3),
        bytes / frameMs.Count,
        Math.Round(cpuMs.Average(), 1),
        (int)(triangles / frameMs.Count),
        Math.Round((double)multisampled / frameMs.Count, 2));

    public double SlowestMs => frameMs.Max();

    /// <summary>Of the last few frames, the one that other work has disturbed least.</summary>
    public double LeastCpuMs(int frames) => Math.Round(cpuMs.TakeLast(frames).Min(), 1);

    public void Run(App app, float seconds)
    {
        var window = DevWindow.Shared;
        var cpuBefore = Environment.CpuUsage.TotalTime;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        app.Frame(seconds);
        logicMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        window.Show(app);
        window.Window.Gl.Finish();
        PassClock.End(window.Window.Gl, "finish");
        frameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        cpuMs.Add((Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds);
        triangles += window.Renderer.TriangleCount;
        multisampled += window.Renderer.IsSaving ? 0 : 1;
    }
}
