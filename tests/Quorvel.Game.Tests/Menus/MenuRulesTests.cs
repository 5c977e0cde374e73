/*
 * Covers small rules behind the menus: difficulty streaks, stored dates, the wording of waits and
 * the timing of animated buttons. The tests of stored state run inside the game through its
 * driver, which starts without a backend and is disposed after each case. They write preferences
 * directly, call the rule and read the preferences back, so the key names are part of what is
 * checked.
 */
using static Quorvel.Game.PlayDifficulty;

namespace Quorvel.Game.Tests;

public sealed class MenuRulesTests : IDisposable
{
    readonly GameDriver game = new(new DriverOptions { NoBackend = true });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Places count from 0. A place of 1 lifts the streak from 2 to 3, a place of 2 leaves it, and
    /// a place of 4 lowers it from 3 to 2. A loss at a streak of 1 drops the level and restarts at
    /// 2, while the lowest level only restarts and the highest stays at 4.
    /// </summary>
    [Theory]
    [InlineData(EASY, 2, 1, EASY, 3)]
    [InlineData(EASY, 3, 0, MEDIUM_EASY, 0)]
    [InlineData(HARD, 4, 0, HARD, 4)]
    [InlineData(MEDIUM_HARD, 3, 2, MEDIUM_HARD, 3)]
    [InlineData(MEDIUM_HARD, 3, 4, MEDIUM_HARD, 2)]
    [InlineData(MEDIUM_HARD, 1, 3, MEDIUM_EASY, 2)]
    [InlineData(EASY, 0, 4, EASY, 2)]
    public void PlacesMoveTheStreakAndTheStreakTheDifficulty(
        PlayDifficulty before, int streak, int place, PlayDifficulty after, int streakAfter) => game.Do(() =>
    {
        Prefs.SetInt("PlayDifficultySNOW", (int)before);
        Prefs.SetInt("DifficultyWinStreakSNOW", streak);

        DifficultyStreak.Record(Tour.SNOW, place);

        Assert.Equal((int)after, Prefs.GetInt("PlayDifficultySNOW"));
        Assert.Equal(streakAfter, Prefs.GetInt("DifficultyWinStreakSNOW"));
    });

    [Theory]
    [InlineData("Year", 0)]
    [InlineData("Year", 2023)] // it has no 29 February
    [InlineData("Month", 13)]
    [InlineData("Hour", -1)]
    public void AStoredDateLosesItsFractionAndADamagedOneReadsAsNow(string field, int damaged) => game.Do(() =>
    {
        MainMenuManager.SaveDateTime("Due", new DateTime(2024, 2, 29, 23, 59, 58, 750));
        Assert.Equal(new DateTime(2024, 2, 29, 23, 59, 58), MainMenuManager.LoadDateTime("Due"));

        // Each part of the date has its own key, so one damaged part is enough to make the whole
        // date impossible.
        Prefs.SetInt($"Due.{field}", damaged);
        Assert.Equal(Device.Now, MainMenuManager.LoadDateTime("Due"));
    });

    /// <summary>
    /// The formats round differently: 90 seconds lose their 30 in the hour and minute form but
    /// become 1.5m in the last one. 91800 seconds are 25.5 hours and must not show as a day and a
    /// remainder.
    /// </summary>
    [Theory]
    [InlineData(12, "0m 12s", "00:00:12", "0h 0min", "12s")]
    [InlineData(90, "1m 30s", "00:01:30", "0h 1min", "1.5m")]
    [InlineData(3600, "1h 0m", "01:00:00", "1h 0min", "1 hour")]
    [InlineData(91800, "25h 30m", "25:30:00", "25h 30min", "25.5 hours")]
    public void WaitsAreWrittenWithTheirDaysAsHours(int seconds, string slot, string popUp, string gift, string locked)
    {
        var wait = TimeSpan.FromSeconds(seconds);
        Assert.Equal(slot, TimeText.Countdown(wait));
        Assert.Equal(popUp, TimeText.Clock(wait));
        Assert.Equal(gift, TimeText.HoursMinutes(wait));
        Assert.Equal(locked, TimeText.Duration(wait, "hour", "hours"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(400, 0)]
    public void AnAnimatedButtonActsAfterItsReleaseUnlessThePressLeftIt(float draggedAway, int actions)
    {
        int acted = 0;
        var button = new Button("Big").Sized(300);
        button.Add(new ButtonTween(button, () => acted++));
        game.Do(() => Scenes.PersistentRoot.Add(new Canvas("Test", sortOrder: 5000) { button }));
        game.Frame();

        // The button reaches 150 from its centre, so a drag of 400 is released outside it.
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(draggedAway, 0), seconds: 0);
        // The release alone must not act yet; the action follows within the next 0.3 seconds.
        Assert.Equal(0, acted);
        game.Wait(0.3f);
        Assert.Equal((actions, Vector3.One), (acted, button.LocalScale));
    }
}
