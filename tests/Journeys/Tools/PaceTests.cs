namespace Quorvel.Journeys;

public class PaceTests
{
    [Theory]
    [InlineData(20, new float[] { 10, 12, 15, 18 }, 0)] // everyone was in before the player
    [InlineData(20, new float[] { 22, 24, 26, 28 }, 8)] // the last opponent is in before the countdown runs out
    [InlineData(20, new float[] { 25, 30, 50, 60 }, 20)] // the player is the first of the three finishers
    [InlineData(20, new float[] { 25, 45, 50, 60 }, 35)] // only the third finisher starts the countdown
    [InlineData(20, new float[] { 5, 6, 7, 60 }, 0)] // the countdown ran out first, so the player never waits
    public void APlayerWhoHolesOutWaitsForEveryOpponentOrTheCountdownOfTheThirdFinisher(
        float holed, float[] opponents, float wait) =>
        Assert.Equal(wait, Pace.WaitAfter(holed, opponents));

    [Fact]
    public void TheSlowestQuarterIsTheMedianOfTheLongestPlays()
    {
        var plays = new[] { 50f, 10, 20, 30, 40, 60, 70, 80 }.Select(seconds => new AllData { playTime = seconds });
        Assert.Equal(75, Pace.SlowestQuarter(plays));
    }
}
