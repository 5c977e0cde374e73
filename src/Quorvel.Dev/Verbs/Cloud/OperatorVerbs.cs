/*
 * Builds a coupon or a remote configuration from command-line options and hands it to the game's
 * FirebaseManager. Each verb declares its options and supplies Work; the base class adds the
 * options to the command, starts a game without a backend of its own and calls Work inside it. The
 * routine that Work returns is then run to its end, and a log line of any level but Info makes the
 * exit code 1.
 */
using System.CommandLine;

namespace Quorvel.Dev;

sealed class CouponVerb() : CloudToolVerb("coupon", "Create a coupon, or replace the one with that code.")
{
    static readonly Dictionary<string, Action<CouponCreator>> Groups = new()
    {
        ["all"] = creator => creator.SetAllItems(),
        ["balls"] = creator => creator.SetAllBalls(),
        ["trails"] = creator => creator.SetAllTrails(),
        ["hole-effects"] = creator => creator.SetAllHoleEffects(),
        ["hats"] = creator => creator.SetAllHats(),
        ["avatars"] = creator => creator.SetAllAvatar(),
    };

    readonly Option<string> code = Required("--code", "What players type.");
    readonly Option<int> coins = new("--coins");
    readonly Option<int> gems = new("--gems");
    readonly Option<int> level = new("--level") { Description = "Raises the player to this level." };
    readonly Option<int?> uses = new("--uses") { Description = "How many players can have it; all by default." };

    readonly Option<string[]> items = new("--items")
    {
        Description = $"{string.Join(", ", Groups.Keys)}, or a part of items' names.",
        AllowMultipleArgumentsPerToken = true,
    };

    protected override Option[] Options => [code, coins, gems, level, uses, items];

    protected override Routine Work(ParseResult given)
    {
        // Without --uses the coupon is infinite and its count is 0; --uses 5 gives a count of 5
        // and infinite false. Coins, gems and level are 0 when left out.
        var creator = new CouponCreator(new Coupon
        {
            couponName = given.GetValue(code)!,
            coins = given.GetValue(coins),
            gems = given.GetValue(gems),
            setlevel = given.GetValue(level),
            infinite = given.GetValue(uses) == null,
            useCount = given.GetValue(uses) ?? 0,
        });
        foreach (var wanted in given.GetValue(items) ?? [])
        {
            // FilterAndAdd takes no argument and gets its text from itemName, so this must be set
            // first. With --items balls cap, SetAllBalls runs, then FilterAndAdd with "cap".
            creator.itemName = wanted.ToLowerInvariant();
            if (Groups.TryGetValue(wanted, out var addGroup))
                addGroup(creator);
            else
                creator.FilterAndAdd();
        }

        // Info is the one level that does not fail the run.
        Log.Info($"Items: {string.Join(", ", creator.coupon.itemNames.DefaultIfEmpty("none"))}");
        return FirebaseManager.i.UpdateCoupon(creator.coupon);
    }
}

sealed class RemoteConfigVerb() : CloudToolVerb("remote-config", "Write the configuration of this version of the game.")
{
    readonly Option<bool> console = new("--console") { Description = "Allow the debug console." };

    protected override Option[] Options => [console];

    protected override Routine Work(ParseResult given)
    {
        var config = new FirebaseConfig { isConsoleEnabled = given.GetValue(console) };
        config.SetAppVersion();
        return FirebaseManager.i.SaveConfigEnum(config);
    }
}
