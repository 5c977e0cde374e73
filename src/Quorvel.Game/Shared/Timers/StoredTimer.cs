namespace Quorvel.Game;

/// <summary>The preferences that keep one wait: when it began and ends, and whether it runs or is over.</summary>
public sealed record StoredTimer(string StartKey, string EndKey, string UnlockingKey, string IsUnlockedKey)
{
    public static StoredTimer DailyGift { get; } =
        new("DailyGiftStartTime", "DailyGiftEndTime", "DailyGiftUnlocking", "DailyGiftIsUnlocked");

    public static StoredTimer ChestSlot(int slot) =>
        new($"unlockStartTime{slot}", $"unlockEndTime{slot}", $"unlocking{slot}", $"isUnlocked{slot}");

    public static StoredTimer Shop(int id) => new(
        $"ChestTimerStartTime{id}", $"ChestTimerEndTime{id}", $"ChestTimerUnlocking{id}", $"ChestTimerIsUnlocked{id}");

    /// <summary>The share of a wait that is still to go, from 1 down to 0.</summary>
    public static float ShareLeft(DateTime start, DateTime end, DateTime now) =>
        end <= start ? 0 : (float)Math.Clamp((end - now) / (end - start), 0, 1);

    /// <summary>
    /// The stored wait. One that would begin after <paramref name="now"/>, because the clock was set back, begins again
    /// now for its own length, so that no wait lasts longer than itself.
    /// </summary>
    public (DateTime Start, DateTime End) LoadDates(DateTime now)
    {
        var (start, end) = (StoredDate.Load(StartKey, now), StoredDate.Load(EndKey, now));
        if (start <= now)
            return (start, end);

        (start, end) = (now, now + (end - start));
        SaveDates(start, end);
        return (start, end);
    }

    public void SaveDates(DateTime start, DateTime end)
    {
        StoredDate.Save(StartKey, start);
        StoredDate.Save(EndKey, end);
    }

    public void SaveFlags(bool unlocking, bool isUnlocked)
    {
        Prefs.SetBool(UnlockingKey, unlocking);
        Prefs.SetBool(IsUnlockedKey, isUnlocked);
    }

    /// <summary>Stores a wait that is running, or over if its end is not after <paramref name="now"/>.</summary>
    public void Save(DateTime start, DateTime end, DateTime now)
    {
        SaveDates(start, end);
        SaveFlags(unlocking: now < end, isUnlocked: now >= end);
    }
}
