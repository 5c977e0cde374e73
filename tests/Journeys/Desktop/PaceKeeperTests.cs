/*
 * Feeds a PaceKeeper 300 frame times, shorter while it saves, and checks whether it saves at the
 * end and after a new scene begins.
 */
using Quorvel.Desktop;

namespace Quorvel.Journeys;

public sealed class PaceKeeperTests
{
    [Theory]
    [InlineData(12, 8, false, false)]
    [InlineData(17, 9, true, false)]
    [InlineData(25, 14, true, true)]
    public void AMachineKeepsTheBestEdgesThatItCanAffordDespiteHiccups(
        double fullMs, double savingMs, bool saves, bool savesInTheNextScene)
    {
        var pace = new PaceKeeper();
        // Frames 0, 10, 20 and so on take 200 ms, hiccups that must not decide.
        for (int frame = 0; frame < 300; frame++)
            pace.Note(frame % 10 == 0 ? 200 : pace.IsSaving ? savingMs : fullMs);
        Assert.Equal(saves, pace.IsSaving);

        pace.BeginScene();
        Assert.Equal(savesInTheNextScene, pace.IsSaving);
    }
}
