namespace Quorvel.Game;

/// <summary>How rounds are scored and added up.</summary>
public static class Scoring
{
    /// <summary>Whoever runs out of time scores this much more than the round's most strokes.</summary>
    public const int PenaltyStrokes = 2;

    /// <summary>
    /// The order while a round is played: its finishers first, with its strokes added to their totals, and then those
    /// who still play, by their totals. In the first round there are no totals, and only finishers are ranked.
    /// </summary>
    public static List<Position> LiveOrder(List<Position> round, List<Position> totals)
    {
        var finishers = round.FindAll(record => record.isInHole);
        var finished = finishers.Select(record => Sum(Standings.Find(record.name, totals), record, isInHole: true));
        var playing = totals
            .Where(total => Standings.Find(total.name, finishers) == null)
            .Select(total => new Position(total.name, total.playedTime, total.moves, id: total.id));
        return Standings.Ranked(finished.Concat(playing));
    }

    public static void AddToTotals(List<Position> totals, List<Position> round, string playerName)
    {
        if (totals.Count == 0)
        {
            totals.AddRange(round.Clone());
            foreach (var (id, opponent) in totals.Where(total => total.name != playerName).Index())
                opponent.id = id;
            return;
        }

        foreach (var record in round)
        {
            int index = totals.FindLastIndex(total => total.name == record.name);
            if (index < 0)
                Log.Error("Can't find player");
            else
                totals[index] = Sum(totals[index], record, isInHole: false);
        }
    }

    static Position Sum(Position? total, Position round, bool isInHole) =>
        new(round.name, round.playedTime, (total?.moves ?? 0) + round.moves, isInHole, total?.id ?? 0);
}
