using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>Keeps freed memory for reuse while a scene runs, and gives it back to the system between scenes.</summary>
public static class ProcessMemory
{
    const int TrimThreshold = -1;
    const int TopPadding = -2;
    const int MappingThreshold = -3;
    const int MostHeaps = -8;
    const int Megabyte = 1 << 20;
    const int DoNotNeed = 4;

    /// <summary>
    /// The software driver's shader compiler: tens of megabytes of code that runs only while a program is compiled,
    /// and that stays resident once it has run.
    /// </summary>
    const string CompilerLibrary = "libLLVM";

    static readonly bool HasGnuAllocator = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>
    /// The software rasteriser allocates and frees megabytes of triangle bins each frame. Left to itself, the C library
    /// hands them back to the system every time, and the page faults make a frame three times as slow.
    /// </summary>
    /// <remarks>
    /// Called first thing, before the program starts its threads: the C library gives each new thread a heap of its
    /// own, up to eight for each core, and with the threshold above, a heap other than the first never gives back the
    /// free top that it keeps. Threads come and go and pass their heaps on, so each of sixty heaps kept the most that
    /// any of its threads had held, and the process grew over the matches. Now the threads share the few heaps made
    /// before this call and one more, and their peaks are few.
    /// </remarks>
    public static void KeepWhatIsFreed()
    {
        if (!HasGnuAllocator)
            return;
        SetOption(MostHeaps, 2);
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
        ForgetCompilerCode();
    }

    /// <summary>
    /// Lets the system take back the pages of the compiler's code. They are only read from the library, never
    /// written, so nothing is lost: when a program is compiled later, they are read in again from the system's file
    /// cache. It takes a millisecond or two, so it may be done every few seconds.
    /// </summary>
    public static void ForgetCompilerCode() => ForgetCompilerCode(CompilerCode());

    /// <param name="code">Where the code was found, while the driver that loaded it has been in use since: once the
    /// driver is unloaded, other memory could be there.</param>
    public static void ForgetCompilerCode(List<(nint Start, nuint Length)> code)
    {
        foreach (var (start, length) in code)
            Advise(start, length, DoNotNeed);
    }

    /// <summary>Where the compiler's code is mapped. Reading it takes a millisecond or two.</summary>
    public static List<(nint Start, nuint Length)> CompilerCode()
    {
        var code = new List<(nint, nuint)>();
        if (!OperatingSystem.IsLinux())
            return code;
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            // "start-end permissions offset device inode path"
            string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields is not [var range, "r-xp", _, _, _, var path]
                || !Path.GetFileName(path).StartsWith(CompilerLibrary, StringComparison.Ordinal))
                continue;
            int dash = range.IndexOf('-');
            ulong start = ulong.Parse(range.AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            ulong end = ulong.Parse(range.AsSpan(dash + 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            code.Add(((nint)start, (nuint)(end - start)));
        }
        return code;
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint padding);

    [DllImport("libc.so.6", EntryPoint = "madvise")]
    static extern int Advise(nint start, nuint length, int advice);
}
