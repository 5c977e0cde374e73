namespace Quorvel.Game;

/// <summary>Shows four figures of the game's memory. A text is rewritten only when its figure has changed.</summary>
public sealed class DebugMemory : PersistentManager<DebugMemory>
{
    const float Mebibyte = 1024 * 1024;

    /// <summary>Asking the system for the figures allocates, which would move them.</summary>
    const int FramesPerReading = 30;

    public Label heapSize = null!;
    public Label usedSize = null!;
    public Label totalAllocated = null!;
    public Label totalReserved = null!;

    readonly Dictionary<Label, float> shown = [];

    public static (float Value, string Unit) RoundSize(long bytes) =>
        bytes < Mebibyte ? (0, "B") : (bytes / Mebibyte, "MB");

    protected override void Update()
    {
        if (shown.Count > 0 && Time.FrameCount % FramesPerReading != 0)
            return;

        var used = GC.GetTotalMemory(forceFullCollection: false);
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        Show(heapSize, Math.Max(used, GC.GetGCMemoryInfo().TotalCommittedBytes));
        Show(usedSize, used);
        Show(totalAllocated, process.WorkingSet64);
        Show(totalReserved, process.PrivateMemorySize64);
    }

    void Show(Label label, long bytes)
    {
        var (value, unit) = RoundSize(bytes);
        if (shown.TryGetValue(label, out var last) && last == value)
            return;

        shown[label] = value;
        label.Text = $"{value:0.00}{unit}";
    }
}
