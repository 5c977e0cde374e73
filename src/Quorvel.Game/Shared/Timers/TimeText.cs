namespace Quorvel.Game;

/// <summary>How waits are written. There is no field for days: they count as hours.</summary>
public static class TimeText
{
    /// <summary>"2h 5m", or "5m 30s" within the last hour.</summary>
    public static string Countdown(TimeSpan left) =>
        Hours(left) > 0 ? $"{Hours(left)}h {left.Minutes}m" : $"{left.Minutes}m {left.Seconds}s";

    /// <summary>"02:05:09".</summary>
    public static string Clock(TimeSpan left) => $"{Hours(left):00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>"2h 30min".</summary>
    public static string HoursMinutes(TimeSpan left) => $"{Hours(left)}h {left.Minutes}min";

    /// <summary>A wait that has not begun: "45s", "1.5m", or hours followed by one of the two words given.</summary>
    public static string Duration(TimeSpan wait, string hour, string hours) => wait switch
    {
        { TotalMinutes: < 1 } => $"{wait.TotalSeconds:0.##}s",
        { TotalHours: < 1 } => $"{wait.TotalMinutes:0.##}m",
        _ => $"{wait.TotalHours:0.##} {(wait.TotalHours > 1 ? hours : hour)}",
    };

    static int Hours(TimeSpan span) => (int)span.TotalHours;
}
