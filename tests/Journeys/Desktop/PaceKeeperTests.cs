using Quorvel.Desktop;

namespace Quorvel.Journeys;

public sealed class PaceKeeperTests
{
    [Theory]
    [InlineData(12, 6, false)]
    [InlineData(18, 8, true)]
    [InlineData(60, 30, true)]
    public void AMachineSettlesOnTheBestEdgesThatItCanAffordDespiteHiccups(double fullMs, double savingMs, bool saves)
    {
        var pace = new PaceKeeper();
        for (int frame = 0; frame < 1000; frame++)
        {
            pace.Note(frame % 10 == 0 ? 200 : pace.IsSaving ? savingMs : fullMs);
            if (frame > 100)
                Assert.Equal(saves, pace.IsSaving);
        }
    }
}
