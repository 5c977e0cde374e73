namespace Quorvel.Backend;

/// <summary>What the game reports of a match. The place is 0 for the winner.</summary>
sealed record MatchReport(int position, int holesInOne, int shots, int falls, bool rateUs);

sealed partial class PlayerEconomy
{
    const int Rounds = 3;

    /// <summary>Generous, because the game's counts run on through tutorials and abandoned matches.</summary>
    const int MaxCount = 10_000;

    /// <summary>What a device may claim to have played before it met the backend.</summary>
    const int MaxImportedMatches = 1000;

    /// <summary>A ball can fall only so often within a round's time.</summary>
    const int MaxFallsPerRound = 30;

    static readonly int[] RateUsLevels = [3, 7];

    /// <summary>The fee charged; 0 when the tour is closed or too dear. An unfinished match is forfeited.</summary>
    public int StartGame(int tourNumber, string? requestId = null)
    {
        var tour = Tables.Tours[Require.InRange(tourNumber, 0, Tables.Tours.Count - 1, "The tour")];
        if (Level < tour.Level || !PayCoins(tour.Fee))
            return 0;
        progress.Match = new Progress.OpenMatch(tourNumber, tour.Fee, now, requestId);
        return tour.Fee;
    }

    /// <summary>The coins given back.</summary>
    /// <param name="start">
    /// The request that opened the match to abandon, when the game may not know whether it did; any other match is
    /// left open.
    /// </param>
    public int AbandonGame(bool returnCoins, string? start = null)
    {
        if (start != null && progress.Match?.StartedBy != start)
            return 0;

        var refund = returnCoins ? progress.Match?.Fee ?? 0 : 0;
        progress.Match = null;
        AddCoins(refund);
        return refund;
    }

    /// <param name="shortestMatch">A match that ends sooner earns the last place, whatever the game says.</param>
    public ResultGameFinished FinishGame(MatchReport report, TimeSpan shortestMatch)
    {
        var match = progress.Match
            ?? throw new BackendException(ErrorCode.NoMatchInProgress, "There is no match to pay out.");
        var tour = Tables.Tours[match.Tour];
        var place = Require.InRange(report.position, 0, tour.Coins.Count - 1, "The position");
        if (now - match.Started < shortestMatch)
            place = tour.Coins.Count - 1;
        progress.Match = null;
        CountMatch(report, place);

        var level = Level;
        var xp = Tables.Levels.MatchXp(level, tour.Xp[place]);
        progress.Stats.xp = Amounts.Add(progress.Stats.xp, xp);
        var gems = Level > level ? Tables.Levels.LevelUpGems(level) : 0;
        AddGems(gems * (Level - level));
        AddCoins(tour.Coins[place]);

        if (report.rateUs && RateUsLevels.Contains(level) && progress.RateUsLevelsUsed.Add(level))
            progress.RateUsChestWaiting = true;
        var podium = ChestDrops.Podium(
            ChestDrops.BuiltIn.ChestAt(progress.ChestCycle), place, progress.RateUsChestWaiting);

        return new ResultGameFinished
        {
            coins = tour.Coins[place],
            gems = gems,
            xp = xp,
            stats = progress.Stats,
            chests = [.. podium.Select(chest => chest.ToString())],
            chestSlot = AwardChest(podium, place),
        };
    }

    void CountMatch(MatchReport report, int place)
    {
        var stats = progress.Stats;
        var holesInOne = Math.Min(Rounds, Require.InRange(report.holesInOne, 0, MaxCount, "The holes in one"));
        stats.holesInOne = Amounts.Add(stats.holesInOne, holesInOne);
        stats.shots = Amounts.Add(stats.shots, Require.InRange(report.shots, 0, MaxCount, "The shots"));
        stats.mapFalls = Amounts.Add(stats.mapFalls, Require.InRange(report.falls, 0, MaxCount, "The falls"));
        stats.gamesPlayed = Amounts.Add(stats.gamesPlayed, 1);

        var won = place == 0;
        stats.firstPlaces = Amounts.Add(stats.firstPlaces, won ? 1 : 0);
        progress.WinningStreak = won ? progress.WinningStreak + 1 : 0;
        stats.longestWinningStreak = Math.Max(stats.longestWinningStreak, progress.WinningStreak);
    }

    /// <summary>The slot that took the chest, or -1. A chest that finds no room leaves the cycle where it is.</summary>
    int AwardChest(ChestType[] podium, int place)
    {
        var slot = Array.IndexOf(progress.Slots, null);
        if (place >= podium.Length || slot < 0 || podium[place] == ChestType.None)
            return -1;

        progress.Slots[slot] = new Progress.Slot(podium[place], null);
        if (progress.RateUsChestWaiting)
            progress.RateUsChestWaiting = false;
        else if (place == 0)
            progress.ChestCycle = ChestDrops.BuiltIn.After(progress.ChestCycle);
        return slot;
    }
}
