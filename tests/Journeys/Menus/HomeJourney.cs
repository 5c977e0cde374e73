/*
 * Exercises the home screen: tours and fees, chests, the daily gift, renaming, the back key, a
 * lost link and changes to the clock. Tests start from a prepared player, act through taps and
 * keys, and compare the texts shown with saved preferences. Skip moves the game's time forward, so
 * waits of hours can be checked at once. RestartToHome shows that a result was saved and not just
 * displayed.
 */
namespace Quorvel.Journeys;

public class HomeJourney
{
    /// <summary>
    /// Coin amounts are built from this fee, so the tests hold when the built-in price changes.
    /// </summary>
    static readonly TourTable FirstTour = EconomyTables.BuiltIn.Tours[0];

    [Fact]
    public void NewToursUnlockOnceAndALockedOneTakesNoFee()
    {
        using var game = GameDriver.AtMenu(Player().WithPref("Level", 4));
        Assert.Contains("TOUR 4", game.Texts);
        Assert.Equal(4, game.IntPref("Highest_Tour"));
        Assert.Equal((1, 0), (game.IntPref("FourthTourUnlocked"), game.IntPref("FifthTourUnlocked")));

        game.TapThrough("NextTour", "Play");
        game.Until("Unlocks at level 6");
        game.Wait(3);
        Assert.Contains("cannot_open", game.Sounds);
        // The coins are still the 500 that Player gives by default, so trying the locked tour cost
        // nothing.
        Assert.Equal(("MainMenu", 500), (game.Scene, game.IntPref("Coins")));

        game.RestartToHome();
        Assert.Contains("TOUR 5", game.Texts);
        var events = File.ReadAllLines(Path.Combine(game.DataFolder, "analytics.jsonl"));
        // Counted after a second start: level 4 opens four tours, and announcing them again would
        // raise the number.
        Assert.Equal(4, events.Count(line => line.Contains("tour_unlocked")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFeeIsTakenOnceAndComesBackWhenMatchmakingIsCancelled(bool withBackend)
    {
        // With exactly one fee in hand, the double tap on Play must leave 0 coins and one started
        // match.
        using var game = GameDriver.AtMenu(Player(withBackend, coins: FirstTour.Fee));
        game.Tap("Play");
        game.Tap("Play");
        game.UntilScene("Loading");
        Assert.Equal((0, 1), (game.IntPref("Coins"), game.IntPref("MatchStartCount")));

        game.TapWhenReady("CANCEL");
        game.UntilScene("MainMenu");
        game.Wait(2);
        // The refund has to outlast a restart, so the coins are read after one.
        game.RestartToHome();
        Assert.Equal(FirstTour.Fee, game.IntPref("Coins"));
    }

    [Fact]
    public void OneCoinShortStartsNothing()
    {
        using var game = GameDriver.AtMenu(Player(coins: FirstTour.Fee - 1));
        game.Tap("Play");
        game.Until("Not enough coins");
        game.Wait(2);
        Assert.Equal(("MainMenu", FirstTour.Fee - 1), (game.Scene, game.IntPref("Coins")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneChestUnlocksAtATimeGrowsCheaperAndOutlastsARestart(bool withBackend)
    {
        using var game = GameDriver.AtMenu(
            Player(withBackend).WithPref("Chest0", (int)ChestType.Legendary).WithPref("Chest1", (int)ChestType.Rare));
        // The second Unlock is refused while the first chest is counting down.
        game.TapThrough("ChestSlot0", "Unlock", "ChestSlot1", "Unlock");
        game.Until("Another chest is already unlocking");
        Assert.DoesNotContain("Click to unlock", game.Texts);

        // Half of twelve hours is half of 96 gems, which is still more than the player has.
        game.Skip(TimeSpan.FromHours(6));
        game.RestartToHome();
        // Six of the twelve hours have gone, and the moments spent playing bring the remaining six
        // just under, to 5h 59m.
        Assert.Contains("5h 59m", game.Texts);
        game.TapWhenReady("ChestSlot0");
        game.Until("48");
        game.TapWhenReady("OpenForGems");
        game.Until("Not enough gems");

        // Its pop-up closes by itself when the time is up.
        game.TapWhenReady("ChestSlot0");
        game.Until("OpenForGems");
        game.Skip(TimeSpan.FromHours(6));
        game.Until("Play");
        // The first chest opened by waiting, the second never began, and the 10 gems are untouched
        // because the offer of 48 was refused.
        Assert.Equal((1, 0, 10), (game.IntPref("isUnlocked0"), game.IntPref("unlocking1"), game.IntPref("Gems")));
    }

    [Fact]
    public void TheFirstGiftTakesTenMinutesAndTheNextADay()
    {
        using var game = GameDriver.AtMenu(Player());
        game.Tap("DailyGift");
        game.Until("Locked");

        game.Skip(TimeSpan.FromMinutes(10));
        game.TapThrough("DailyGift", "Collect");
        game.Wait(1);
        // The amount may not appear at its full value within a second of collecting; the next line
        // waits until it does.
        Assert.DoesNotContain("800", game.Texts);
        game.Until("800");

        game.Skip(TimeSpan.FromHours(6));
        Assert.Contains("17h 59min", game.Texts);
        // After 6 of 24 hours, 18 remain, and 18/24 is 0.75 of the ring.
        Assert.Equal(0.75, game.Read(() => MainMenuManager.i.dailyGiftRemainingFill.FillAmount), precision: 2);
    }

    /// <summary>
    /// Spaces at the ends are trimmed. A name of spaces alone becomes empty and keeps the old one,
    /// while markup stays as typed.
    /// </summary>
    [Theory]
    [InlineData("   ", "Old")]
    [InlineData(" <size=99>Zoë ", "<size=99>Zoë")]
    public void RenamingKeepsWhatWasTypedUnlessItIsEmpty(string typed, string expected)
    {
        using var game = GameDriver.AtMenu(Player().WithPref("PlayerName", "Old"));
        game.TapThrough("Profile", "Rename");
        game.Type(typed);
        game.PressKey(Key.Enter);
        game.Wait(1);
        game.RestartToHome();
        Assert.Contains(expected, game.Texts);
    }

    [Fact]
    public void TheBackKeyClosesAWindowAndAsksBeforeItEndsTheGame()
    {
        using var game = GameDriver.AtMenu(Player());
        game.Tap("Profile");
        game.Until("Close");
        game.PressKey(Key.Escape);
        game.Until("Play");
        Assert.False(game.App.WantsToQuit);

        game.PressKey(Key.Escape);
        game.Until("Quit the game?");
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("What you just did"));
        game.Wait(1);
        // Escape answers the question with no: it closes and the game keeps running.
        game.PressKey(Key.Escape);
        game.Until(() => !game.Shows("Quit the game?"), "the question to close");
        game.Wait(1);
        Assert.False(game.App.WantsToQuit);

        // While a request is on its way, the question warns that it may be lost.
        game.Do(() => LoadingOverlay.I.SetActive(true));
        game.PressKey(Key.Escape);
        game.Until("What you just did is still on its way to the server and may be lost.");
        game.TapWhenReady("QuitGame");
        Assert.True(game.App.WantsToQuit);
    }

    [Fact]
    public void WithoutALinkTheMenuWaitsInTheLoadingScene()
    {
        using var game = GameDriver.AtMenu(Player());
        game.SetLink(false);
        game.UntilScene("Loading");
        game.SetLink(true);
        game.Until("Play");
    }

    /// <summary>While the game is closed: how far its clock moves, its new time zone, and how much of the wait goes.</summary>
    public static TheoryData<string, TimeSpan, int, TimeSpan> ClockChanges => new()
    {
        { "set back a month", TimeSpan.FromDays(-30), 0, TimeSpan.Zero },
        { "on by ten minutes, in a zone five hours ahead", TimeSpan.FromMinutes(10), 5, TimeSpan.FromMinutes(10) },
    };

    [Theory]
    [MemberData(nameof(ClockChanges))]
    public void NoWaitLastsLongerThanItselfWhateverIsDoneToTheClock(
        string change, TimeSpan shift, int hoursFromUtc, TimeSpan gone)
    {
        // Both games use this folder, so the second one finds the chest that the first began to
        // unlock.
        var folder = Directory.CreateTempSubdirectory("quorvel-clock-");
        var options = Player().WithPref("Chest0", (int)ChestType.Rare) with { DataFolder = folder.FullName };
        TimeSpan length;
        // The block closes the first game before the second starts on the same data, just as a
        // player would.
        using (var game = GameDriver.AtMenu(options))
        {
            game.TapThrough("ChestSlot0", "Unlock");
            game.Wait(1);
            length = ChestWaitLeft(game);
        }

        var zone = TimeZoneInfo.CreateCustomTimeZone("There", TimeSpan.FromHours(hoursFromUtc), null, null);
        // Only the clock and the zone differ from the first run. The zone must not matter: ten
        // minutes on and five hours ahead still takes only ten minutes off the wait.
        using (var game = GameDriver.AtMenu(options with { StartTime = options.StartTime + shift, TimeZone = zone }))
        {
            var left = ChestWaitLeft(game);
            // The lower bound allows 30 seconds for the time spent starting and playing, the upper
            // one a single second. With the clock set back a month nothing may be gone, yet the
            // wait may not grow beyond its full length either.
            Assert.True(
                left > length - gone - TimeSpan.FromSeconds(30) && left <= length - gone + TimeSpan.FromSeconds(1),
                $"Clock {change}: {left} of {length} left.");
        }
        folder.Delete(recursive: true);

        static TimeSpan ChestWaitLeft(GameDriver game) => game.Read(() =>
            Scenes.FindAll<ChestSlot>().Single(slot => slot.Index == 0).UnlockEndTime - PFManager.I.CurrentTime);
    }

    /// <summary>
    /// The defaults matter to the tests: 500 coins are expected back unspent, and 10 gems are too
    /// few to open the chest early.
    /// </summary>
    static DriverOptions Player(bool withBackend = false, int coins = 500) =>
        EconomySteps.Player(withBackend, coins, gems: 10);
}
