using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

static class NativeHeap
{
    const int TrimThreshold = -1;
    const int TopPadding = -2;
    const int MappingThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// The software rasteriser allocates and frees megabytes of triangle bins each frame. Left to itself, the C library
    /// hands them back to the system every time, and the page faults make a frame three times as slow.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThreshold, 48 * Megabyte);
            SetOption(TopPadding, 4 * Megabyte);
            SetOption(MappingThreshold, 4 * Megabyte);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}
