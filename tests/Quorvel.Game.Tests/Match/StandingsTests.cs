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
}
