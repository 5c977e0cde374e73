/*
 * Turns an opened chest into the cards to show, and books their worth on the way. FillRewardsList
 * takes the backend's cards or has Draw deal them, and ToDealt turns each into a DealtCard. For an
 * item, SetItem updates the player's record during that mapping; coins and gems, cashback
 * included, are granted in the loop after it. The save comes last, so one write holds all of these
 * changes.
 */
using Granted = Quorvel.Protocol.PFDataStructures.ResultChestOpened.ResultCards.Card;

namespace Quorvel.Game;

/// <summary>Decides what an opened chest holds, and makes all of it the player's before a card is shown.</summary>
public static class ChestContents
{
    /// <param name="answer">What the backend has granted. Without it the cards are drawn here.</param>
    public static List<DealtCard> FillRewardsList(ChestType type, ResultChestOpened? answer)
    {
        var granted = answer?.grantedItems?.cards ?? Draw(type);
        // ToList runs the mapping once, here: SetItem changes the records, so enumerating the
        // query again would add the pieces twice. Names that the reward manager does not find
        // become null and are dropped.
        var cards = granted.Select(ToDealt).OfType<DealtCard>().ToList();
        foreach (var card in cards)
        {
            if (card.PaysIn == RewardType.Gem)
                ScoreManager.i.GrantGems(card.Value, Scenes.Root);
            else
                ScoreManager.i.GrantCoins(card.Value, Scenes.Root);
        }

        // A tutorial chest is counted in ChestRewardManager.BackButton instead.
        if (Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE))
            StatsManager.i.AddChestsUnlocked();
        ItemsManager.i.SaveToBinaryFile();
        return cards;
    }

    static List<Granted> Draw(ChestType type)
    {
        if (type == ChestType.None)
            return [];

        var chest = Datacontainer.i.ChestTableOf(type);
        var catalogue = ItemCatalogue.BuiltIn;
        var isTutorial = !Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE);
        if (isTutorial && catalogue.Find(Datacontainer.i.onboardingItemName) is { } tutorialItem)
            return ChestDealer.DealOnly(tutorialItem, chest);

        var level = ScoreManager.i.GetLevel();
        var cards = new ChestDealer(chest, catalogue, level, PiecesHeld, Rng.Source).Deal();
        if (cards.RemoveAll(card => card.name == "") > 0)
            Log.Error($"There are no rewards for chest with rarity {type} for player with level {level}");
        return cards;

        int PiecesHeld(string name) =>
            ItemsManager.i.GetItemByName(name, catalogue.Find(name)!.Kind)?.currentValue ?? 0;
    }

    static DealtCard? ToDealt(Granted card) => card.name switch
    {
        Granted.Coin => CurrencyCard(RewardType.Coin, card),
        Granted.Gem => CurrencyCard(RewardType.Gem, card),
        _ => PossibleRewardManager.i.Find(card.name) is { } entry ? SetItem(entry, card.value) : null,
    };

    static DealtCard CurrencyCard(RewardType currency, Granted card) => new(
        PossibleRewardManager.i.OfKind(currency).First(),
        MemberName.Parse<Rarity>(card.rarity) ?? Rarity.None,
        card.value);

    /// <summary>Adds pieces to an item's record, as far as it has room for them.</summary>
    static DealtCard SetItem(Reward entry, int pieces)
    {
        var record = ItemsManager.i.GetItemByName(entry.name, entry.rewardType) ?? new SerializableReward(
            entry.name, entry.rewardType, entry.rarity, entry.level, entry.currentValue, entry.maxValue, entry.isMaxed,
            isUnlocked: entry.isDefault);
        // Read before the record changes, since the bar starts from it. With 10 pieces on the card
        // and a surplus of 3, the record gains 7, the card pays 3 times the rarity's rate, and
        // IncreaseByValue stays 10, so the bar runs past its end.
        var before = record.currentValue;
        var surplus = ChestDealer.Surplus(before, pieces, record.maxValue);
        record.currentValue += pieces - surplus;
        record.isMaxed |= record.currentValue >= record.maxValue;
        ItemsManager.i.AddItem(record);

        return new DealtCard(entry, record.rarity, surplus * Datacontainer.i.CashbackPerPiece(record.rarity))
        {
            CurrentPieces = before,
            IncreaseByValue = pieces,
            MaxPieces = record.maxValue,
            OverPieces = surplus,
            IsMaxed = record.isMaxed,
        };
    }
}
