using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>Keeps freed memory for reuse while a scene runs, and gives it back to the system between scenes.</summary>
public static class ProcessMemory
{
    const int TrimThreshold = -1;
    const int TopPadding = -2;
    const int MappingThreshold = -3;
    const int Megabyte = 1 << 20;

    static readonly bool HasGnuAllocator = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>
    /// The software rasteriser allocates and frees megabytes of triangle bins each frame. Left to itself, the C library
    /// hands them back to the system every time, and the page faults make a frame three times as slow.
    /// </summary>
    public static void KeepWhatIsFreed()
    {
        if (!HasGnuAllocator)
            return;
        SetOption(TrimThreshold, 48 * Megabyte);
        SetOption(TopPadding, Megabyte);
        SetOption(MappingThreshold, Megabyte);
    }

    /// <summary>Takes a frame or two, so it is for when the curtain is closed.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGnuAllocator)
            Trim(0);
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint padding);
}
