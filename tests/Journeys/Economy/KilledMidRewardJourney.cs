namespace Quorvel.Journeys;

/// <summary>
/// Killed at any frame of a reward, the game comes back with all of it or none of it, and the same of its cost.
/// </summary>
public class KilledMidRewardJourney
{
    static readonly Dictionary<string, Action<GameDriver>> Rewards = new()
    {
        ["a slot's chest"] = game =>
        {
            game.TapThrough("ChestSlot1", "OpenForGems");
            game.TapThroughChest();
        },
        ["a shop chest"] = game =>
        {
            game.TapThrough("Shop", "Buy Epic Chest", "PayGems");
            game.TapThroughChest();
        },
        ["a shop item"] = game => game.TapThrough("Shop", "Buy Tornado", "Pay"),
        ["the gift"] = game => game.TapThrough("DailyGift", "Collect"),
        ["a match"] = game =>
        {
            game.EndMatchIn(place: 0);
            game.SkipResult();
        },
    };

    public static TheoryData<string> Names => [.. Rewards.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void NothingIsLostOrDoubled(string reward)
    {
        var player = EconomySteps.Player(withBackend: false, coins: 3000, gems: 100).OnePieceShort()
            .WithPref("Chest1", (int)ChestType.Legendary)
            .WithPref("DailyGiftFirstTime", 1);
        using var game = GameDriver.AtMenu(player);
        var before = Goods(game);

        var kills = KillPoints.Watch(game);
        Rewards[reward](game);
        game.Wait(3);

        Assert.Equal([before, Goods(game)], kills.Outcomes(Goods));
    }

    static string Goods(GameDriver game) => game.Read(() =>
    {
        string[] counts =
            ["Coins", "Gems", "Xp", "Chest0", "Chest1", "DailyGiftUnlocking", "ChestTimerUnlocking1", "ChestsUnlocked"];
        var pieces = ItemsManager.i.allRewards.sRewards.Sum(item => item.currentValue);
        return $"{string.Join(", ", counts.Select(key => $"{key} {Prefs.GetInt(key)}"))}, {pieces} pieces";
    });
}
