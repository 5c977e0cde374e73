using Card = Quorvel.Protocol.PFDataStructures.ResultChestOpened.ResultCards.Card;

namespace Quorvel.Protocol;

/// <summary>Draws the cards of one chest. It grants nothing: the caller adds the cards to the player's goods.</summary>
/// <param name="piecesHeld">The player's pieces of an item, by its name, before the chest.</param>
public sealed class ChestDealer(
    ChestTable chest, ItemCatalogue catalogue, int playerLevel, Func<string, int> piecesHeld, Random random)
{
    const double LegendaryChance = 0.05;
    const double AnyItemChance = 0.2;

    readonly Dictionary<string, int> dealtPieces = [];
    Rarity? winnersTopRarity;

    /// <summary>A card for which no item is eligible has the empty name.</summary>
    public List<Card> Deal()
    {
        int[] order = [.. Enumerable.Range(0, chest.Pieces.Count)];
        random.Shuffle(order);
        var currencyCards = order[..chest.CurrencyCards];
        var coinsNext = random.Next(2) == 0;

        var cards = new List<Card>();
        for (var index = 0; index < chest.Pieces.Count; index++)
        {
            var rarity = RarityOf(index);
            cards.Add(currencyCards.Contains(index) ? CurrencyCard(rarity, ref coinsNext) : ItemCard(rarity, index));
        }
        return cards;
    }

    /// <summary>In the tutorial, every card is of one item.</summary>
    public static List<Card> DealOnly(CatalogueItem item, ChestTable chest) =>
        [.. chest.Pieces.Select(pieces => NewCard(item.Name, item.Rarity, pieces))];

    /// <summary>How many of the dealt pieces an item has no room for. They are paid back in coins.</summary>
    public static int Surplus(int held, int dealt, int needed) => Math.Clamp(held + dealt - needed, 0, dealt);

    Rarity RarityOf(int index) => chest.Type switch
    {
        ChestType.UnCommon or ChestType.Common or ChestType.CommonTutorial => Rarity.Common,
        ChestType.Rare => Rarity.Rare,
        ChestType.Mythic => Rarity.Epic,
        ChestType.Legendary => Rarity.Legendary,
        _ when index == 0 => Rarity.Common,
        _ when index <= 2 => Rarity.Rare,
        _ => winnersTopRarity ??= random.NextDouble() <= LegendaryChance ? Rarity.Legendary : Rarity.Epic,
    };

    /// <summary>Coins and gems take turns, unless the chest holds none of the kind that is due.</summary>
    Card CurrencyCard(Rarity rarity, ref bool coinsNext)
    {
        var coins = coinsNext;
        if ((coins ? chest.Coins : chest.Gems).Max() > 0)
            coinsNext = !coinsNext;
        else
            coins = !coins;

        var range = coins ? chest.Coins : chest.Gems;
        return NewCard(coins ? Card.Coin : Card.Gem, rarity, random.Next(range[0], range[^1] + 1));
    }

    Card ItemCard(Rarity rarity, int index)
    {
        var candidates = Candidates(rarity);
        if (candidates.Count == 0)
            return NewCard("", rarity, 0);

        var name = candidates[random.Next(candidates.Count)].Name;
        dealtPieces[name] = dealtPieces.GetValueOrDefault(name) + chest.Pieces[index];
        return NewCard(name, rarity, chest.Pieces[index]);
    }

    /// <summary>Mostly what the player has begun to collect, so that items get finished.</summary>
    List<CatalogueItem> Candidates(Rarity rarity)
    {
        var eligible = catalogue.Items
            .Where(item => item.Rarity == rarity && item.Level <= playerLevel && !item.IsInShop)
            .ToList();
        var incomplete = eligible.FindAll(
            item => piecesHeld(item.Name) + dealtPieces.GetValueOrDefault(item.Name) < item.Pieces);
        if (random.NextDouble() <= AnyItemChance || incomplete.Count == 0)
            return eligible;

        var begun = incomplete.FindAll(item => piecesHeld(item.Name) > 0);
        return begun.Count > 0 ? begun : incomplete;
    }

    static Card NewCard(string name, Rarity rarity, int value) =>
        new() { name = name, rarity = rarity.ToString(), value = value };
}
