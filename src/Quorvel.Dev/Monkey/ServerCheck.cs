namespace Quorvel.Dev;

/// <summary>
/// Each time the game has come back to its home screen, and nothing is on its way, holds what the screen shows
/// against what the server holds: the wallet, XP, items, chest slots and every timer.
/// </summary>
public sealed class ServerCheck(FaultyLine line)
{
    /// <summary>The home screen must have stood still this long: counters count up, and the header fills in.</summary>
    const float CalmSeconds = 3;

    /// <summary>Stored moments have whole seconds.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(2);

    string lastScene = "";
    (int, int) lastShown;
    bool isDue;
    double calmSince;

    public int Comparisons { get; private set; }

    /// <summary>Asks for a comparison at the next calm moment, as after a Cancel.</summary>
    public void Expect() => isDue = true;

    /// <returns>Each way in which screen and server differ, once a comparison is made.</returns>
    public IReadOnlyList<string> Look(GameDriver game)
    {
        var scene = game.Scene;
        if (scene == "MainMenu" && lastScene != "MainMenu")
            isDue = true;
        lastScene = scene;

        // A payout that is still counting up has moved the counters since the last look.
        var shown = game.Read(() => (ScoreManager.i.ShownCoins, ScoreManager.i.ShownGems));
        var isCounting = shown != lastShown;
        lastShown = shown;
        if (!isDue || isCounting || !IsCalm(game))
        {
            calmSince = game.Seconds;
            return [];
        }
        if (game.Seconds - calmSince < CalmSeconds)
            return [];

        isDue = false;
        Comparisons++;
        return Differences(game, ServerState(game));
    }

    /// <summary>Compares the home screen with <paramref name="server"/>.</summary>
    public static List<string> Differences(GameDriver game, ResultLogin server) => game.Read(() =>
    {
        var found = new List<string>();
        void Expect<T>(string what, T shown, T held)
        {
            if (!EqualityComparer<T>.Default.Equals(shown, held))
                found.Add($"{what}: the screen has {shown}, the server {held}.");
        }

        void ExpectEnd(string what, DateTime shown, long held)
        {
            // Nothing held is a wait that is over: the game makes it end when the state came.
            if (held == 0 ? shown > PFManager.I.CurrentTime + Slack : (shown - PackedTime.Unpack(held)).Duration() > Slack)
                found.Add($"{what}: the screen ends it at {shown:u}, the server at {(held == 0 ? "none" : PackedTime.Unpack(held).ToString("u"))}.");
        }

        var score = ScoreManager.i;
        Expect("coins", score.GetCoins(), server.coins);
        Expect("gems", score.GetGems(), server.gems);
        Expect("XP", Prefs.GetInt(ScoreManager.Key.Xp), server.stats.xp);
        Expect("coins in the header", score.ShownCoins, server.coins);
        Expect("gems in the header", score.ShownGems, server.gems);

        // The server marks a claimed item by one piece more than it needs.
        var owned = ItemsManager.i.allRewards.sRewards.ToLookup(item => item.name);
        foreach (var item in server.items.items)
        {
            Expect(
                $"{item.name}",
                owned[item.name].Select(piece => (piece.currentValue, piece.isUnlocked)).FirstOrDefault(),
                (Math.Min(item.currentCount, item.maxCount), item.currentCount > item.maxCount));
        }

        foreach (var slot in Scenes.FindAll<ChestSlot>())
        {
            var held = server.rewards.chests[slot.Index];
            Expect($"chest slot {slot.Index}", slot.ChestType.ToString(), held.type);
            if (slot.IsEmpty || held.type == nameof(ChestType.None))
                continue;

            Expect($"chest slot {slot.Index} running", slot.ChestState != ChestSlot.State.Locked, held.unlocksAt != 0);
            if (held.unlocksAt != 0)
                ExpectEnd($"chest slot {slot.Index}", slot.UnlockEndTime, held.unlocksAt);
        }

        ExpectEnd("the daily gift", StoredDate.Load(StoredTimer.DailyGift.EndKey, DateTime.MinValue),
            server.rewards.nextFreeCoinsIn);
        foreach (var (id, chest) in server.rewards.shopChests.Index())
            ExpectEnd($"shop timer {id}", StoredDate.Load(StoredTimer.Shop(id).EndKey, DateTime.MinValue), chest.unlocksAt);
        ExpectEnd("the ad's coins", StoredDate.Load(StoredTimer.Shop(server.rewards.shopChests.Length).EndKey,
            DateTime.MinValue), server.rewards.nextAdCoinsIn);
        return found;
    });

    bool IsCalm(GameDriver game) => line.InFlight == 0 && game.Read(() =>
        Scenes.ActiveName == "MainMenu"
        && LoadingManager.Instance is { IsLeaving: false, playingAnimation: false }
        && LoadingOverlay.Instance is { IsShown: false }
        && MainMenuManager.Instance is { resultScreen.Active: false }
        && !Datacontainer.i.roundEnd
        && OwedRequests.All.Count == 0
        && !PFManager.I.NeedsLogin);

    /// <summary>Asked through the game's own session, on a line that is calm meanwhile.</summary>
    ResultLogin ServerState(GameDriver game)
    {
        line.IsCalm = true;
        try
        {
            ResultLogin? state = null;
            game.Do(() => PFManager.I.ReloadData(answer => state = answer));
            game.Until(() => state != null, "the server's state");
            return state!;
        }
        finally
        {
            line.IsCalm = false;
        }
    }
}
