namespace Quorvel.Dev;

/// <summary>What the system says of a process's memory, in megabytes.</summary>
/// <param name="ResidentMb">In memory now.</param>
/// <param name="PeakResidentMb">The most that was ever in memory at once.</param>
public readonly record struct MemoryStatus(double ResidentMb, double PeakResidentMb)
{
    const double KilobytesInAMegabyte = 1024;

    /// <summary>Reads the process's status in the system's process folder, which gives these in kilobytes.</summary>
    public static MemoryStatus Of(int processId)
    {
        var fields = File.ReadLines($"/proc/{processId}/status")
            .Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1].Trim());
        double Megabytes(string field) =>
            Math.Round(double.Parse(fields[field].Split(' ')[0]) / KilobytesInAMegabyte, 1);
        return new MemoryStatus(Megabytes("VmRSS"), Megabytes("VmHWM"));
    }
}
