/*
 * Opens chests, from the shop or from the player's slots, and books what is in them. Both ways
 * reach Open only after PayGems has succeeded; Open deals the cards and lets Collect credit each
 * one. A refusal returns just the timers, with no granted items.
 */
using Card = Quorvel.Protocol.PFDataStructures.ResultChestOpened.ResultCards.Card;

namespace Quorvel.Backend;

sealed partial class PlayerEconomy
{
    public ResultChestOpened OpenShopChest(int id)
    {
        var offer = Tables.ShopChests[Require.InRange(id, 0, Tables.ShopChests.Count - 1, "The shop chest")];
        // A due time of null compares as false, so an offer never taken is open. Payment is tried
        // last, so a chest that is still waiting costs nothing.
        if (progress.ShopChestsDue[id] > now || !PayGems(offer.Gems))
            return NothingOpened();

        progress.ShopChestsDue[id] = After(TimeSpan.FromHours(offer.Hours));
        return Open(Tables.Chest(offer.Type), offer.Gems);
    }

    /// <summary>Opens a chest that is ready or paid for. Otherwise starts its timer, unless one is running.</summary>
    public ResultChestOpened OpenSlot(int index, bool buy)
    {
        if (progress.Slots[Require.InRange(index, 0, progress.Slots.Length - 1, "The slot")] is not { } slot)
            return NothingOpened();

        var chest = Tables.Chest(slot.Type);
        var wait = TimeSpan.FromSeconds(chest.SecondsToUnlock);
        var isReady = slot.UnlocksAt <= now;
        if (!isReady && !buy)
        {
            // A running timer in this very slot counts too, so asking again does not restart it.
            if (!progress.Slots.Any(other => other?.UnlocksAt > now))
                progress.Slots[index] = slot with { UnlocksAt = After(wait) };
            return NothingOpened();
        }

        // A timer not yet started leaves the whole wait to be paid for: of a 3 hour chest,
        // GemsToOpen gets 3 and 3 hours, or 1 and 3 when 1 hour is left.
        var cost = isReady ? 0 : ChestTable.GemsToOpen(chest.GemsToUnlock, slot.UnlocksAt - now ?? wait, wait);
        if (!PayGems(cost))
            return NothingOpened();
        progress.Slots[index] = null;
        return Open(chest, cost);
    }

    /// <summary>
    /// Ready at once: the current time cut to whole seconds is never later than now.
    /// </summary>
    Progress.Slot TutorialChest() => new(ChestType.CommonTutorial, After(TimeSpan.Zero));

    ResultChestOpened NothingOpened() => new() { rewards = Timers() };

    ResultChestOpened Open(ChestTable chest, int cost)
    {
        var cards = chest.Type == ChestType.CommonTutorial
            ? ChestDealer.DealOnly(Catalogue.Find(Tables.Start.TutorialItem)!, chest)
            : new ChestDealer(chest, Catalogue, Level, PiecesOf, chance).Deal();
        cards.ForEach(Collect);
        progress.Stats.chestsUnlocked = Amounts.Add(progress.Stats.chestsUnlocked, 1);
        return new ResultChestOpened { cost = cost, rewards = Timers(), grantedItems = new() { cards = cards } };
    }

    void Collect(Card card)
    {
        if (card.name == Card.Coin)
        {
            AddCoins(card.value);
        }
        else if (card.name == Card.Gem)
        {
            AddGems(card.value);
        }
        else if (Catalogue.Find(card.name) is { } item)
        {
            // With 8 pieces held, a card of 5 and a surplus of 3, 10 pieces are stored and 3 are
            // paid in coins at the rarity's rate, or at 0 if it has none.
            var surplus = ChestDealer.Surplus(PiecesOf(item.Name), card.value, item.Pieces);
            progress.Pieces[item.Name] = PiecesOf(item.Name) + card.value - surplus;
            AddCoins(surplus * Tables.CashbackCoins.GetValueOrDefault(item.Rarity));
        }
    }
}
