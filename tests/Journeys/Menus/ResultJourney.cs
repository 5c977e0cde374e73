/*
 * Ends matches in a driven game and checks what the player is left with: chests, coins, gems,
 * experience, level and the prompts that follow. A test starts at the menu, ends a match in a
 * place counted from 0, passes the result screen and then reads the preferences or the menu's
 * labels. Player builds the starting wallet and level for tests on local rules, and Header reads
 * the three figures at the top of the menu.
 */
using static Quorvel.Protocol.ChestType;

namespace Quorvel.Journeys;

public class ResultJourney
{
    /// <summary>
    /// Levels 3 and 7 turn a chest-winning place into a Mythic chest with a rating prompt, and the
    /// cycle stays at 12. At level 5 a win takes the cycle's chest and moves it on: 32 wraps to 12,
    /// gives the same Legendary and is stored as 13.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 12, Legendary, 13, false)]
    [InlineData(5, 0, 32, Legendary, 13, false)] // a position beyond the cycle's 20 lines wraps
    [InlineData(5, 1, 12, Rare, 12, false)]
    [InlineData(5, 3, 12, None, 12, false)]
    [InlineData(7, 1, 12, Mythic, 12, true)]
    [InlineData(3, 0, 12, Mythic, 12, true)]
    [InlineData(3, 3, 12, None, 12, false)]
    public void ThePlaceAndTheLevelDecideTheChestAndTheRatingPrompt(
        int level, int place, int cycle, ChestType chest, int cycleAfter, bool asksForRating)
    {
        // Slot 0 is already taken, so the new chest has to land in slot 1 and leave the Common one
        // alone.
        using var game = GameDriver.AtMenu(Player(level).WithPref("nextChest", cycle).WithPref("Chest0", (int)Common));
        game.EndMatchIn(place);
        game.SkipResult();
        game.Wait(1);

        Assert.Equal((Common, chest), ((ChestType)game.IntPref("Chest0"), (ChestType)game.IntPref("Chest1")));
        Assert.Equal(cycleAfter, game.IntPref("nextChest"));
        Assert.Equal(asksForRating, game.Shows("RateUs"));

        // Whatever the place, the same level never asks twice.
        game.EndMatchIn(place: 0);
        game.SkipResult();
        game.Wait(1);
        Assert.False(game.Shows("RateUs"));
    }

    [Fact]
    public void WithFullSlotsTheChestIsLostButARatingChestWaits()
    {
        var player = Enumerable.Range(0, ChestSlot.Count)
            .Aggregate(Player(level: 3), (options, slot) => options.WithPref($"Chest{slot}", (int)Common));
        using var game = GameDriver.AtMenu(player);
        game.EndMatchIn(place: 0);
        game.Until("Your chest slots are full");
        game.Until("CLICK TO CONTINUE");

        Assert.DoesNotContain("Your chest slots are full", game.Texts);
        Assert.All(game.Read(() => MainMenuManager.i.chestSlots), slot => Assert.Equal(Common, slot.ChestType));
        // The rating chest is remembered by its own flag, as no slot can hold it, and the cycle
        // has not moved.
        Assert.Equal((1, 0), (game.IntPref("RateUsChestWaiting"), game.IntPref("nextChest")));
    }

    /// <summary>
    /// Completing level 1 adds 10 gems and completing level 2 adds 11, while at level 20 neither
    /// experience nor gems grow.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4, 2, 300, 20)] // the first match completes level 1 from any place
    [InlineData(2, 700, 0, 3, 850, 21)]
    [InlineData(20, 45050, 0, 20, 45050, 10)]
    public void TheHeaderHoldsBackWhatTheScreenHasNotShownYet(
        int level, int xp, int place, int levelAfter, int xpAfter, int gemsAfter)
    {
        using var game = GameDriver.AtMenu(Player(level).WithPref("Xp", xp));
        int coinsAfter = 500 + EconomyTables.BuiltIn.Tours[0].Coins[place];
        game.EndMatchIn(place);
        game.Wait(1);
        // The match is over, yet the header must still show the starting figures while the result
        // is on screen.
        Assert.Equal(("500", "10", $"{level}"), Header(game));

        game.SkipResult();
        game.Wait(4);
        Assert.Equal(($"{coinsAfter}", $"{gemsAfter}", $"{levelAfter}"), Header(game));
        Assert.Equal((xpAfter, 1), (game.IntPref("Xp"), game.IntPref("GamesPlayed")));
    }

    [Fact]
    public void ALinkLostOverTheResultLosesNothingThatTheBackendPaid()
    {
        using var game = GameDriver.AtMenu(EconomySteps.Player(withBackend: true, coins: 500, gems: 10));
        // The backend pays a result only for a match it has started, and the callback takes the
        // same fee from the wallet.
        game.Do(() => PFManager.I.StartGame((int)Tour.CASTLE, price => ScoreManager.i.RemoveCoins(price)));
        game.Wait(1);
        game.SetLink(false);
        game.EndMatchIn(place: 0);
        game.UntilScene("Loading");
        game.SetLink(true);
        game.Until("Play");
        game.Wait(5);

        // Fee and prize together leave 100 coins more than the 500 at the start.
        Assert.Equal(("600", "20", "2"), Header(game));
        Assert.False(game.Read(() => MainMenuManager.i.chestSlots[0].IsEmpty));
    }

    [Fact]
    public void TheOfferToSignInWaitsForTheResultToClose()
    {
        using var game = GameDriver.AtMenu();
        game.Do(() => PFManager.I.StartGame((int)Tour.CASTLE, _ => { }));
        game.Wait(1);
        // Reset after the match has begun, so that the offer falls due while the result is open.
        game.SetPref(PFLogin.LoginOfferedKey, 0);
        game.EndMatchIn(place: 0);
        game.Until("CLICK TO CONTINUE");
        Assert.False(game.Shows("PlayAsGuest"));

        game.SkipResult();
        game.TapThrough("PlayAsGuest", "Settings");
    }

    static DriverOptions Player(int level) =>
        EconomySteps.Player(withBackend: false, coins: 500, gems: 10).WithPref("Level", level);

    static (string Coins, string Gems, string Level) Header(GameDriver game) => game.Read(() =>
    {
        return (TextOf("Coins"), TextOf("Gems"), MainMenuManager.i.actualLevelText.Text);

        static string TextOf(string name) => Ui.Current.Shown<Label>().Last(label => label.Name == name).Text;
    });
}
