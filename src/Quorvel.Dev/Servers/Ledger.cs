/*
 * Keeps a running account of coins, gems, experience, matches and item pieces, starting from a
 * login's answer and moved on by each reported match, chest and purchase. Matches then compares it
 * with a later login's answer. The item objects are those of the first login, so adding pieces or
 * buying changes that answer too.
 */
using Card = Quorvel.Protocol.PFDataStructures.ResultChestOpened.ResultCards.Card;

namespace Quorvel.Dev;

/// <summary>
/// What a player must own if every answer was true: the first login, plus all that was reported since.
/// </summary>
sealed class Ledger(ResultLogin start)
{
    readonly Dictionary<string, ResultItems.Item> items = start.items.items.ToDictionary(item => item.name);
    int xp = start.stats.xp;
    int gamesPlayed = start.stats.gamesPlayed;

    public int Coins { get; set; } = start.coins;

    public int Gems { get; set; } = start.gems;

    /// <summary>An item that is complete or in the shop, and not yet owned.</summary>
    public ResultItems.Item? NextToBuy => items.Values.FirstOrDefault(
        item => item.currentCount == item.maxCount || (item.inShop && item.currentCount == 0));

    public void Add(ResultGameFinished match)
    {
        // Taken before xp grows, since gems are paid per level gained: from level 3 to 5 with 10
        // gems a level gives 20.
        var levelsCompleted = LevelAt(xp + match.xp) - LevelAt(xp);
        Coins += match.coins;
        Gems += match.gems * levelsCompleted;
        xp += match.xp;
        gamesPlayed++;
    }

    public void Add(ResultChestOpened chest)
    {
        Gems -= chest.cost;
        foreach (var card in chest.grantedItems?.cards ?? [])
        {
            if (card.name == Card.Coin)
                Coins += card.value;
            else if (card.name == Card.Gem)
                Gems += card.value;
            else
                AddPieces(items[card.name], card.value);
        }
    }

    public void Buy(ResultItems.Item item, int price)
    {
        Coins -= price;
        // One above the maximum marks an item as owned, so NextToBuy passes over it.
        item.currentCount = item.maxCount + 1;
    }

    public bool Matches(ResultLogin state) =>
        (state.coins, state.gems, state.stats.xp, state.stats.gamesPlayed) == (Coins, Gems, xp, gamesPlayed)
        && state.items.items.TrueForAll(item => item.currentCount == items[item.name].currentCount);

    void AddPieces(ResultItems.Item item, int pieces)
    {
        // Pieces beyond the maximum turn into coins: at 7 of 10, 5 pieces add 3 and pay cashback
        // for 2. An owned item has no room left, so the clamp gives 0 and all its pieces are paid
        // out.
        var taken = Math.Clamp(item.maxCount - item.currentCount, 0, pieces);
        item.currentCount += taken;
        Coins += (pieces - taken) * start.chestsConfig.cashbackCoins[item.rarity];
    }

    int LevelAt(int total) => LevelTable.LevelAt(start.levelingConfig.levels.Select(level => level.xp), total);
}
