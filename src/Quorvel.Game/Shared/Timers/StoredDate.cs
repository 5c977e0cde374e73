namespace Quorvel.Game;

/// <summary>A moment of the game clock, in UTC, in the preferences: six integers under one name, with no fraction.</summary>
public static class StoredDate
{
    public static void Save(string name, DateTime moment)
    {
        Prefs.SetInt(name + ".Year", moment.Year);
        Prefs.SetInt(name + ".Month", moment.Month);
        Prefs.SetInt(name + ".Day", moment.Day);
        Prefs.SetInt(name + ".Hour", moment.Hour);
        Prefs.SetInt(name + ".Minute", moment.Minute);
        Prefs.SetInt(name + ".Second", moment.Second);
    }

    /// <summary>An impossible date, such as one in month 13, reads as never saved.</summary>
    public static DateTime Load(string name, DateTime neverSaved)
    {
        var (year, month, day) = (Field(".Year"), Field(".Month"), Field(".Day"));
        var (hour, minute, second) = (Field(".Hour"), Field(".Minute"), Field(".Second"));
        var possible = year is >= 1 and <= 9999 && month is >= 1 and <= 12
            && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            && hour is >= 0 and < 24 && minute is >= 0 and < 60 && second is >= 0 and < 60;
        return possible ? new DateTime(year, month, day, hour, minute, second) : neverSaved;

        int Field(string suffix) => Prefs.GetInt(name + suffix);
    }
}
