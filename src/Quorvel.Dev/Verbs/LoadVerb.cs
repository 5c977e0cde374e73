/*
 * Measures servers under load through LoadRun, prints the report as one JSON line and judges it by
 * its failures and mismatches. The options are bounded as they are parsed, so the measurement
 * starts with at least one player, second and server.
 */
using System.CommandLine;

namespace Quorvel.Dev;

sealed class LoadVerb : IVerb
{
    readonly Option<int> players =
        CommonOptions.Count("--players", "Each makes one call after another.", 64, most: 1000);
    readonly Option<int> seconds =
        CommonOptions.Count("--seconds", "How long to measure, after a short warm-up.", 10, most: 600);
    readonly Option<int> servers =
        CommonOptions.Count("--servers", "They share one database.", 1, most: 8);

    /// <summary>
    /// With only two values let through, comparing with "postgres" below is enough to tell them
    /// apart.
    /// </summary>
    readonly Option<string> database = new Option<string>("--database") { DefaultValueFactory = _ => "sqlite" }
        .AcceptOnlyFromAmong("sqlite", "postgres");

    public Command Describe()
    {
        var command = new Command("load", "Put servers on loopback under load, then check every player's balances.")
        {
            players, seconds, database, servers,
        };
        command.SetAction(arguments =>
        {
            // The action is synchronous, so it blocks here until the measurement is over.
            var report = LoadRun.Measure(
                arguments.GetValue(players), TimeSpan.FromSeconds(arguments.GetValue(seconds)),
                usePostgres: arguments.GetValue(database) == "postgres", arguments.GetValue(servers)).Result;
            JsonLines.Print(report);
            return report is { Failures: 0, Mismatches: 0 } ? 0 : 1;
        });
        return command;
    }
}
