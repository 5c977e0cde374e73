/*
 * Plays the game at random from a seed and reports what went wrong. The action first refuses
 * options that cannot work together, then picks the plain run or the one on a faulty line, and
 * prints a shortened report. The exit code is 1 if there were any findings.
 */
using System.CommandLine;

namespace Quorvel.Dev;

sealed class MonkeyVerb : IVerb
{
    /// <summary>
    /// Limits only what is printed, not what is counted.
    /// </summary>
    const int FindingsShown = 10;

    readonly Option<int> seed = new("--seed")
    {
        Description = "Odd seeds play a newcomer, even seeds a returning player.",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<double> minutes =
        new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };

    readonly Option<bool> noBackend = CommonOptions.NoBackend();

    readonly Option<bool> faults = new("--faults")
    {
        Description = "Against a real server on loopback, through a line that refuses requests, loses answers after"
            + " the server has acted, and holds them back; each home screen is then held against the server's state.",
    };

    readonly Option<bool> noRestarts = new("--no-restarts") { Description = "Never kill the game and start it again." };

    public Command Describe()
    {
        var command = new Command("monkey", "Tap, drag, type, restart and lose the link at random.")
        {
            seed, minutes, noBackend, faults, noRestarts,
        };
        command.SetAction(arguments =>
        {
            // The pattern refuses 0, negative numbers, infinity and NaN, which fails every
            // comparison.
            if (arguments.GetValue(minutes) is not (> 0 and < double.PositiveInfinity))
                throw new DriverException("--minutes must be above 0.");

            // Faults are put on the line to a server, and --no-backend leaves no server to talk
            // to.
            if (arguments.GetValue(faults) && arguments.GetValue(noBackend))
                throw new DriverException("--faults needs the backend.");

            var restarts = arguments.GetValue(noRestarts) ? 0 : Monkey.Restarts;
            var report = arguments.GetValue(faults)
                ? Monkey.PlayOnAFaultyLine(arguments.GetValue(seed), arguments.GetValue(minutes), restarts)
                : Monkey.Play(arguments.GetValue(seed), arguments.GetValue(minutes), arguments.GetValue(noBackend),
                    restarts);
            // The copy is cut, not the report itself, so 25 findings print as 10 and the exit code
            // still rests on the full list.
            JsonLines.Print(report with { Findings = [.. report.Findings.Take(FindingsShown)] });
            return report.Findings.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
