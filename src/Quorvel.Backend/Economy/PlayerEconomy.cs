/*
 * Holds one player's progress while a rule changes it, together with the currency and grant steps
 * that the other concerns share. Apply is the way in: it reads the stored JSON or makes a starting
 * set, runs the rule on the object, and writes the object back if its JSON differs. Rules
 * therefore change the progress in memory only, and see one fixed now, the call's time.
 */
namespace Quorvel.Backend;

/// <summary>The economy's rules, applied to one player's progress at one moment. A file for each concern.</summary>
sealed partial class PlayerEconomy(Progress progress, DateTime now, Random chance)
{
    static readonly EconomyTables Tables = EconomyTables.BuiltIn;
    static readonly ItemCatalogue Catalogue = ItemCatalogue.BuiltIn;

    /// <summary>The player has no progress stored yet: this is what everyone starts with.</summary>
    public bool IsNew { get; private init; }

    /// <summary>
    /// Worked out anew from xp at each use, so it moves as soon as xp does; FinishGame keeps the
    /// old value in a local to notice a rise.
    /// </summary>
    int Level => Tables.Levels.LevelAt(progress.Stats.xp);

    /// <summary>
    /// Loads the progress of the call's player, lets the rule change it, and stores what has changed.
    /// </summary>
    public static async Task<T> Apply<T>(Call call, Func<PlayerEconomy, Task<T>> rule)
    {
        var before = call.StoredProgress;
        var progress = before is null ? new Progress() : WireJson.Read<Progress>(before);
        var economy = new PlayerEconomy(progress, call.Now, call.Chance) { IsNew = before is null };
        if (economy.IsNew)
            economy.GrantStartingSet();

        var result = await rule(economy);

        var after = WireJson.Write(progress);
        // For a new player before is null and always differs, so the starting set is stored even
        // when the rule only reads.
        if (after != before)
        {
            await call.Sql.Execute(
                "UPDATE players SET progress = @after WHERE id = @PlayerId", new { after, call.PlayerId });
        }
        return result;
    }

    public object ClaimExtraCoins(bool ad)
    {
        var (offer, due) = ad ? (Tables.AdCoins, progress.AdCoinsDue) : (Tables.DailyGift, progress.GiftDue);
        // Null is not later than now, so an offer never taken can be claimed.
        if (due > now)
            return new { coins = 0, nextUnlockTime = Pack(due) };

        due = After(TimeSpan.FromHours(offer.Hours));
        if (ad)
            progress.AdCoinsDue = due;
        else
            progress.GiftDue = due;
        AddCoins(offer.Coins);
        return new { coins = offer.Coins, nextUnlockTime = Pack(due) };
    }

    public void Grant(StorePack pack)
    {
        if (pack.Currency == RewardType.Coin)
            AddCoins(pack.Amount);
        else
            AddGems(pack.Amount);
    }

    public ResultCouponClaimed Grant(Coupon coupon)
    {
        var granted = new Coupon
        {
            couponName = coupon.couponName,
            coins = Math.Max(0, coupon.coins),
            gems = Math.Max(0, coupon.gems),
        };
        AddCoins(granted.coins);
        AddGems(granted.gems);

        var rows = Tables.Levels.Rows;
        // Row n - 1 belongs to level n: with 30 rows, a setlevel of 50 gives rows[29]. The maximum
        // keeps the xp from falling.
        if (coupon.setlevel > Level)
            progress.Stats.xp = Math.Max(progress.Stats.xp, rows[Math.Min(coupon.setlevel, rows.Count) - 1]);

        // Names that the catalogue does not know come back as null and are dropped by OfType.
        var items = coupon.itemNames.Distinct().Select(Catalogue.Find).OfType<CatalogueItem>().ToList();
        items.ForEach(Claim);
        return new ResultCouponClaimed { coupon = granted, stats = progress.Stats, grantedItems = Describe(items) };
    }

    void GrantStartingSet()
    {
        progress.Coins = Tables.Start.Coins;
        progress.Gems = Tables.Start.Gems;
        progress.Slots[0] = TutorialChest();
        foreach (var item in Catalogue.Defaults)
        {
            Claim(item);
            progress.Equipped[item.Kind] = item.Name;
        }
    }

    void AddCoins(long coins) => progress.Coins = Amounts.Add(progress.Coins, coins);

    void AddGems(long gems) => progress.Gems = Amounts.Add(progress.Gems, gems);

    /// <summary>
    /// All or nothing: with too few coins nothing is taken, and a price equal to the balance leaves
    /// 0.
    /// </summary>
    bool PayCoins(int price)
    {
        if (progress.Coins < price)
            return false;
        progress.Coins -= price;
        return true;
    }

    bool PayGems(int price)
    {
        if (progress.Gems < price)
            return false;
        progress.Gems -= price;
        return true;
    }

    /// <summary>In whole seconds, as the game stores it. Otherwise its timers would run out before these do.</summary>
    DateTime After(TimeSpan wait) => now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)) + wait;

    static long Pack(DateTime? moment) => moment is { } due ? PackedTime.Pack(due) : 0;
}
