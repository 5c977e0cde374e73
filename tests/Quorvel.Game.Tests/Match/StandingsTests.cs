namespace Quorvel.Game.Tests;

public class StandingsTests
{
    [Fact]
    public void The_finished_lead_then_fewer_strokes_then_the_faster_and_ties_keep_their_order()
    {
        List<Position> round =
        [
            new("unfinished", 1, 1),
            new("slow", 30, 3, isInHole: true),
            new("tie 1", 20, 3, isInHole: true),
            new("tie 2", 20, 3, isInHole: true),
            new("fewest", 90, 2, isInHole: true),
        ];
        var ranked = Standings.Ranked(round);

        Assert.Equal(["fewest", "tie 1", "tie 2", "slow", "unfinished"], ranked.Select(position => position.name));
        Assert.Equal(4, Standings.PlaceOf("slow", ranked));
        Assert.Null(Standings.PlaceOf("Slow", ranked));
        Assert.Empty(ranked.Intersect(round));
    }

    [Fact]
    public void During_a_later_round_its_finishers_lead_by_their_sums_and_the_rest_follow_by_their_totals()
    {
        List<Position> totals = [new("still out", 9, 2), new("player", 9, 4), new("quick", 9, 6), new("lost", 9, 1)];
        List<Position> round = [new("quick", 5, 2, true), new("still out", 60, 1), new("player", 20, 3, true)];

        Assert.Equal(
            [("player", 7), ("quick", 8), ("lost", 1), ("still out", 2)],
            Scoring.LiveOrder(round, totals).Select(position => (position.name, position.moves)));
        Assert.Equal([2, 4, 6, 1], totals.Select(total => total.moves));
    }
}
