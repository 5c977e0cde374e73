/*
 * Checks the tables, the built-in catalogue and the chest code directly, with no server or
 * storage. The tests state relations between values, such as a fee against its prizes, so most
 * numbers can be retuned without touching them. Where chance is involved, a Random with a fixed
 * seed makes the same data give the same result on each run.
 */
namespace Quorvel.Backend.Tests;

/// <summary>What the game relies on in its data files, whoever retunes them.</summary>
public class EconomyDataTests
{
    static readonly ItemCatalogue Catalogue = ItemCatalogue.BuiltIn;

    [Fact]
    public void EveryTourCanBeReachedAndPaysAnAveragePlayer()
    {
        Assert.Equal(10, Tables.Tours.Count);
        Assert.All(Tables.Tours, tour =>
        {
            Assert.InRange(tour.Level, 1, Tables.Levels.MaxLevel);
            // The fee must stay at least one coin below the mean of the five prizes. With a mean
            // of 60, a fee of 59 passes and 60 fails.
            Assert.InRange(tour.Fee, 1, tour.Coins.Average() - 1);
            Assert.Equal((5, 5), (tour.Coins.Count, tour.Xp.Count));
        });
        // Even the smaller of the two free gifts pays for the first tour, so a player without
        // coins can get back into play.
        Assert.True(Math.Min(Tables.DailyGift.Coins, Tables.AdCoins.Coins) >= Tables.Tours[0].Fee);
        // Sorting and removing duplicates changes nothing only if the rows strictly rise, so two
        // levels with the same xp fail here.
        Assert.Equal(Tables.Levels.Rows.Distinct().Order(), Tables.Levels.Rows);
    }

    [Fact]
    public void EveryChestDealsFullCardsToABeginner()
    {
        var random = new Random(1);
        foreach (var type in Enum.GetValues<ChestType>().Except([ChestType.None]))
        {
            var chest = Tables.Chest(type);
            for (var deal = 0; deal < 100; deal++)
            {
                // The lookup returns 0 for each name: this player holds no pieces of anything.
                var cards = new ChestDealer(chest, Catalogue, playerLevel: 1, _ => 0, random).Deal();
                var items = cards.FindAll(card => card.name is not ("coin" or "gem"));
                Assert.Equal(chest.Pieces.Count - chest.CurrencyCards, items.Count);
                Assert.All(cards, card => Assert.True(card.value > 0));
                Assert.All(items, card => Assert.True(Catalogue.Find(card.name) is { Level: <= 1, IsInShop: false }));
            }
        }
    }

    [Fact]
    public void ChestsFavourTheItemThatThePlayerHasBegun()
    {
        var begun = Catalogue.Items.Last(item => item is { Rarity: Rarity.Rare, IsInShop: false }).Name;
        // One card of one piece makes each deal a single draw, so the first card alone decides a
        // hit.
        var oneCard = Tables.Chest(ChestType.Rare) with { Pieces = [1], CurrencyCards = 0 };
        var random = new Random(1);

        var hits = Enumerable.Range(0, 1000).Count(_ =>
            new ChestDealer(oneCard, Catalogue, 20, name => name == begun ? 1 : 0, random).Deal()[0].name == begun);

        // Roughly four draws in five go to the begun item. The band leaves room for changes to the
        // catalogue or the order of draws.
        Assert.InRange(hits, 760, 860);
    }

    [Fact]
    public void TheLocalTutorialChestCompletesTheTutorialItem() => Assert.True(
        Tables.Chest(ChestType.Common).Pieces.Sum() >= Catalogue.Find(Tables.Start.TutorialItem)!.Pieces);

    [Fact]
    public void TheDropCycleSkipsBlankLinesAndWraps()
    {
        var drops = new ChestDrops("B\nL\n\n \nS\n");

        Assert.Equal(
            [ChestType.Epic, ChestType.Legendary, ChestType.SuperRare, ChestType.Epic],
            Enumerable.Range(0, 4).Select(drops.ChestAt));
        // Three entries remain, so the index after 2 is 0, and the index after 100 is 101 modulo
        // 3, which is 2.
        Assert.Equal((0, 2), (drops.After(2), drops.After(100)));
        Assert.DoesNotContain(
            ChestType.None, Enumerable.Range(0, ChestDrops.BuiltIn.Lines.Count).Select(ChestDrops.BuiltIn.ChestAt));
    }
}
