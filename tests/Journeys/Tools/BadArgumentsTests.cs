/*
 * Runs developer commands with bad arguments and expects exit code 1 and a single line of output
 * that names the culprit or a valid choice.
 */
namespace Quorvel.Journeys;

public class BadArgumentsTests
{
    [Theory]
    [InlineData("monkey --seed many", "--seed")]
    [InlineData("lint --only nothing", "ScreensCheck")]
    [InlineData("courses MainMenu", "MainMenu")]
    [InlineData("operation --run 77", "ResetTutorial")]
    [InlineData("trade-plays --source nowhere", "nowhere")]
    [InlineData("drive --set loadSpecificLevel", "specificLevelString")]
    [InlineData("drive --server https://localhost:1 --set trust=nowhere.crt", "nowhere.crt")]
    public void AVerbRefusesThemInOneLine(string command, string named)
    {
        var (exitCode, output) = DevCommand.Run(command.Split(' '));

        Assert.Equal(1, exitCode);
        // Assert.Single fails on a second line, so a stack trace would not pass.
        Assert.Contains(named, Assert.Single(output.Trim().Split('\n')));
    }
}
