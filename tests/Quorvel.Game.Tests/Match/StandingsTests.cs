/*
 * Pins down how players are ranked, both when a round is over and while a later round is still
 * running, using lists small enough to order by hand.
 */
namespace Quorvel.Game.Tests;

public class StandingsTests
{
    [Fact]
    public void TheFinishedLeadThenFewerStrokesThenTheFasterAndTiesKeepTheirOrder()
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
        // Intersect uses default equality, so no ranked entry may equal one of the entries passed
        // in.
        Assert.Empty(ranked.Intersect(round));
    }

    [Fact]
    public void DuringALaterRoundItsFinishersLeadByTheirSumsAndTheRestFollowByTheirTotals()
    {
        List<Position> totals = [new("still out", 9, 2), new("player", 9, 4), new("quick", 9, 6), new("lost", 9, 1)];
        List<Position> round = [new("quick", 5, 2, true), new("still out", 60, 1), new("player", 20, 3, true)];

        // The player has 4 + 3 = 7 and quick has 6 + 2 = 8. Still out keeps its total of 2,
        // because its one stroke belongs to an unfinished round.
        Assert.Equal(
            [("player", 7), ("quick", 8), ("lost", 1), ("still out", 2)],
            Scoring.LiveOrder(round, totals).Select(position => (position.name, position.moves)));
        // The sums must not be written back into the caller's totals.
        Assert.Equal([2, 4, 6, 1], totals.Select(total => total.moves));
    }
}
