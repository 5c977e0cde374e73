/*
 * Checks the desktop services for notifications, analytics and prices. A fake clock drives the
 * schedule, so days pass at once, and a quiet shell records what would be shown. Files go to a
 * temporary folder that is deleted after each case. The schedule test opens two schedules on that
 * folder in turn, as two runs of the game would.
 */
using Microsoft.Extensions.Time.Testing;
using Quorvel.Desktop;

namespace Quorvel.Game.Tests;

public sealed class DeviceServiceTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-services-");
    readonly FakeTimeProvider clock = new();
    readonly QuietShell shell = new();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Times move by whole hours and keep their minutes: 06:30 by two, 07:59 by one and 23:15 by
    /// ten into the next morning, while 21:59 stays.
    /// </summary>
    [Theory]
    [InlineData("03-01 06:30", "03-01 08:30")]
    [InlineData("03-01 07:59", "03-01 08:59")]
    [InlineData("03-01 21:59", "03-01 21:59")]
    [InlineData("03-01 23:15", "03-02 09:15")]
    public void NothingIsAnnouncedAtNight(string due, string shown) =>
        Assert.Equal(DateTime.Parse($"2027-{shown}"), Notifications.ShiftedOutOfNight(DateTime.Parse($"2027-{due}")));

    [Fact]
    public void TheScheduleReplacesCancelsRepeatsAndPassesOverWhatFellDueWhileClosed()
    {
        // A file cut off in mid-record must not keep the schedule from starting.
        File.WriteAllText(Path.Combine(folder.FullName, NotificationSchedule.FileName), "[{\"Id\":");
        using (var earlier = new NotificationSchedule(folder.FullName, clock, shell))
        {
            earlier.Schedule(In(hours: 1, id: 1, "missed"));
            earlier.Schedule(In(hours: 1, id: 2, "daily") with { RepeatInterval = TimeSpan.FromDays(1) });
            earlier.Schedule(In(hours: 5, id: 3, "replaced"));
            earlier.Schedule(In(hours: 6, id: 3, "chest"));
            earlier.Schedule(In(hours: 7, id: 4, "cancelled"));
            earlier.CancelScheduled(4);
        }

        // Nothing is open during these two hours, so both entries due at hour 1 are passed over.
        clock.Advance(TimeSpan.FromHours(2));
        using var schedule = new NotificationSchedule(folder.FullName, clock, shell);
        // These 48 steps end at hour 50. The chest comes at hour 6 and the daily entry at hours 25
        // and 49, which makes three.
        for (int hour = 2; hour < 50; hour++)
            clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(["chest", "daily", "daily"], shell.Showing.Select(shown => shown.Text));
    }

    [Fact]
    public void TheAnalyticsFilesStayBoundedAndKeepTheNewestEvents()
    {
        var analytics = new AnalyticsFile(folder.FullName, clock, maxBytes: 1000);
        for (int number = 1; number <= 100; number++)
            analytics.CustomEvent("count", [("number", number)]);

        // The total over the folder may reach twice maxBytes, while the lower limit shows that old
        // events are not all thrown away at once.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 900, 2000);
        Assert.Contains("\"number\":100", File.ReadLines(Path.Combine(folder.FullName, AnalyticsFile.FileName)).Last());
    }

    /// <summary>
    /// A code that is not a currency gets 1, which leaves the price as it is.
    /// </summary>
    [Theory]
    [InlineData("USD", 100)]
    [InlineData("JPY", 1)]
    [InlineData("KWD", 1000)]
    [InlineData("XTS", 1)]
    [InlineData("???", 1)]
    public void APriceIsSentInItsCurrencysSmallestUnit(string currency, int multiplier)
    {
        using var scope = new App(new AppSettings { DataFolder = folder.FullName }).Enter();
        Assert.Equal(multiplier, new PFReceiptValidation().GetSmallestCurrencyUnitsMultiplier(currency));
    }

    /// <summary>
    /// The due time counts from the fake clock at the moment of the call, and the last null means
    /// no repetition.
    /// </summary>
    Notification In(int hours, int id, string text) =>
        new(id, new("channel", "", "", IsImportant: true), "Title", text, "", "",
            clock.GetUtcNow().AddHours(hours), null);
}
