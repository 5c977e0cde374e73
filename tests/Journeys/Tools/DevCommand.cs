/*
 * Starts the assembly that holds GameDriver in a separate dotnet process and hands back its exit
 * code and text; Succeed builds on Run and fails the test on any code but 0.
 */
using System.Diagnostics;

namespace Quorvel.Journeys;

/// <summary>Runs a verb of the developer commands as its own process, as <c>./dev.sh</c> does.</summary>
static class DevCommand
{
    public static (int ExitCode, string Output) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameDriver).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Closing the input gives a verb that reads it an end of input instead of an endless wait.
        process.StandardInput.Close();
        // Errors are drained while the output is read; otherwise a full error pipe could block the
        // child and this process for good.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd() + errors.Result;
        process.WaitForExit();
        return (process.ExitCode, output);
    }

    public static string Succeed(params string[] arguments)
    {
        var (exitCode, output) = Run(arguments);
        Assert.True(exitCode == 0, $"{string.Join(' ', arguments)}\n{output}");
        return output;
    }
}
