using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static DateTime UtcNow => Settings.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The time on the device's wall clock, in <see cref="TimeZone"/>.</summary>
    public static DateTime Now => Settings.Clock.GetLocalNow().DateTime;

    public static TimeZoneInfo TimeZone => Settings.Clock.LocalTimeZone;

    /// <summary>The English name of the system's language.</summary>
    public static string Language => Settings.Language;

    public static bool HasLink => Settings.HasLink();

    public static string DataFolder => Settings.DataFolder;

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    static AppSettings Settings => App.Current.Settings;

    public static string DataPath(string fileName) => Path.Combine(DataFolder, fileName);
}
