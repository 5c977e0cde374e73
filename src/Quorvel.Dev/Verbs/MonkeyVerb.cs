using System.CommandLine;

namespace Quorvel.Dev;

sealed class MonkeyVerb : IVerb
{
    const int FindingsShown = 10;

    readonly Option<int> seed = new("--seed")
    {
        Description = "Odd seeds play a newcomer, even seeds a returning player.",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<double> minutes =
        new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };

    readonly Option<bool> noBackend = CommonOptions.NoBackend();

    public Command Describe()
    {
        var command = new Command("monkey", "Tap, drag, type, restart and lose the link at random.")
        {
            seed, minutes, noBackend,
        };
        command.SetAction(arguments =>
        {
            if (arguments.GetValue(minutes) is not (> 0 and < double.PositiveInfinity))
                throw new DriverException("--minutes must be above 0.");

            var report = Monkey.Play(arguments.GetValue(seed), arguments.GetValue(minutes),
                arguments.GetValue(noBackend));
            JsonLines.Print(report with { Findings = [.. report.Findings.Take(FindingsShown)] });
            return report.Findings.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
