/*
 * Builds a coupon from command-line options, shows it as JSON and, if asked, stores it in the
 * cloud. Work checks the numbers, fills the coupon, has AddItems put in the items and refuses a
 * coupon that grants nothing. CouponCreator writes into the coupon it is given, so Work and
 * AddItems share that one object. Each refusal logs an error, which makes the verb fail, and
 * returns before the coupon is shown or stored.
 */
namespace Quorvel.Dev;

sealed class CouponVerb : ToolVerb
{
    readonly Func<string> code;
    readonly Func<int> coins;
    readonly Func<int> gems;
    readonly Func<int> level;
    readonly Func<int> uses;
    readonly Func<bool> infinite;
    readonly Func<Items[]> items;
    readonly Func<string[]> filters;
    readonly Func<bool> store;

    public CouponVerb() : base("coupon", "Prepare a coupon and show it; with --store, put it in the cloud store.")
    {
        code = Required<string>("--code", "What the player types.");
        coins = Option("--coins", "Coins granted.", 0);
        gems = Option("--gems", "Gems granted.", 0);
        level = Option("--level", "The level that the player is raised to.", 0);
        uses = Option("--uses", "How many players can redeem it.", 1);
        infinite = Option("--infinite", "Any number of players can redeem it.", false);
        items = Option<Items[]>("--items", "Whole kinds of item to grant.", []);
        filters = Option<string[]>("--filter", "Grant the items whose name holds this text, in any case.", []);
        store = Option("--store", "On a server, this needs the setting operatorKey.", false);
    }

    enum Items
    {
        All,
        Balls,
        Trails,
        HoleEffects,
        Hats,
        Avatars,
    }

    protected override async Routine Work()
    {
        // Zero passes for every number, since the grants default to it; a coupon without any grant
        // is caught further down.
        if (string.IsNullOrWhiteSpace(code()) || coins() < 0 || gems() < 0 || level() < 0 || uses() < 0)
        {
            Log.Error("A coupon needs a code, and none of its numbers can be negative.");
            return;
        }

        var coupon = new Coupon
        {
            couponName = code(),
            coins = coins(),
            gems = gems(),
            setlevel = level(),
            useCount = uses(),
            infinite = infinite(),
        };
        // On false, AddItems has already logged the reason.
        if (!AddItems(new CouponCreator(coupon)))
            return;

        // This has to follow AddItems, so that a coupon with only items, such as --items Hats, is
        // let through. The use count is not a grant and does not help.
        if (coupon is { coins: 0, gems: 0, setlevel: 0, itemNames.Count: 0 })
        {
            Log.Error("The coupon grants nothing: give it coins, gems, a level or items.");
            return;
        }

        Log.Info(WireJson.Write(coupon));
        if (store())
            await FirebaseManager.i.UpdateCoupon(coupon);
    }

    /// <returns>Whether every filter picked out some items, but not all of them.</returns>
    bool AddItems(CouponCreator creator)
    {
        foreach (var kind in items())
        {
            // All has no arm of its own and takes the last one.
            Action add = kind switch
            {
                Items.Balls => creator.SetAllBalls,
                Items.Trails => creator.SetAllTrails,
                Items.HoleEffects => creator.SetAllHoleEffects,
                Items.Hats => creator.SetAllHats,
                Items.Avatars => creator.SetAllAvatar,
                _ => creator.SetAllItems,
            };
            add();
        }

        var everything = PossibleRewardManager.i.possibleRewards.Count;
        // Each filter is first tried on an empty coupon, so that the count is its own and leaves
        // out items granted by --items or an earlier filter. With 40 possible rewards, a filter
        // that picks 5 is applied, while one that picks 0 or 40 is refused.
        foreach (var filter in filters())
        {
            // The creator looks for lower case; an operator may type the name as it is written.
            var picker = new CouponCreator(new Coupon()) { itemName = filter.Trim().ToLowerInvariant() };
            picker.FilterAndAdd();
            var picked = picker.coupon.itemNames.Count;
            if (picked == 0 || picked == everything)
            {
                Log.Error(picked == 0
                    ? $"No item's name holds \"{filter}\"."
                    : $"Every item's name holds \"{filter}\": grant them with --items All.");
                // Earlier filters may already have added items to the real coupon, but the caller
                // then drops it.
                return false;
            }

            // The trimmed, lower-case text that was tried is used again, so the real coupon gets
            // the same matches.
            creator.itemName = picker.itemName;
            creator.FilterAndAdd();
        }

        return true;
    }
}
