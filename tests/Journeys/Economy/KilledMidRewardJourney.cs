namespace Quorvel.Journeys;

/// <summary>
/// Killed at any frame of a reward, the game comes back with all of it or none of it, and the same of its cost. A match
/// that has been played is paid in full.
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
        ["a match"] = game => game.SkipResult(),
    };

    public static MatrixTheoryData<string, bool> Cases => new(Rewards.Keys, [false, true]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void NothingIsLostOrDoubled(string reward, bool withBackend)
    {
        var player = EconomySteps.Player(withBackend, coins: 3000, gems: 100).OnePieceShort()
            .WithPref("Chest1", (int)ChestType.Legendary)
            .WithPref("ChestsUnlocked", 1)
            .WithPref("DailyGiftFirstTime", 1);
        using var game = GameDriver.AtMenu(player);
        if (withBackend)
            EnterMatch(game);
        var before = Goods(game);
        var isPlayed = reward == "a match";
        if (isPlayed)
            game.EndMatchIn(place: 0);

        using var kills = new KillPoints(game);
        Rewards[reward](game);
        game.Wait(3);

        var after = Goods(game);
        Assert.NotEqual(before, after);
        Assert.Equal(isPlayed ? [after] : [before, after], kills.Outcomes(Goods));
    }

    /// <summary>The backend pays only for a match that it has taken the fee for.</summary>
    static void EnterMatch(GameDriver game)
    {
        var isPaid = false;
        game.Do(() => PFManager.I.StartGame(0, fee => isPaid = ScoreManager.i.RemoveCoins(fee)));
        game.Until(() => isPaid, "the fee");
    }

    static string Goods(GameDriver game) => game.Read(() =>
    {
        string[] counts =
            ["Coins", "Gems", "Xp", "Chest0", "Chest1", "DailyGiftUnlocking", "ChestTimerUnlocking1", "ChestsUnlocked"];
        var pieces = ItemsManager.i.allRewards.sRewards
            .Where(item => item.rewardType != RewardType.Chest)
            .Sum(item => item.currentValue);
        return $"{string.Join(", ", counts.Select(key => $"{key} {Prefs.GetInt(key)}"))}, {pieces} pieces";
    });
}
