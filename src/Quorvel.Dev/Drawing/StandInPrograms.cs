using System.Diagnostics;

namespace Quorvel.Dev;

/// <summary>Scripts in place of the desktop's programs. Each writes the arguments it got beside itself.</summary>
public sealed class StandInPrograms : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("quorvel-programs-").FullName;

    /// <summary>The search path with these programs before the machine's own.</summary>
    public string SearchPath => $"{Folder}{Path.PathSeparator}{Environment.GetEnvironmentVariable("PATH")}";

    /// <param name="first">A line of shell that runs before the arguments are written.</param>
    public void Install(string name, string first = "")
    {
        // Written by another process: a file that this one had open while it started a child could not be run.
        var script = $"#!/bin/sh\n{first}\nprintf '%s\\n' \"$@\" > \"$0.new\" && mv \"$0.new\" \"$0.got\"\n";
        using var writer = Process.Start(
            "sh", ["-c", """printf %s "$1" > "$0" && chmod +x "$0" """, Path.Join(Folder, name), script])!;
        writer.WaitForExit();
    }

    /// <summary>Waits for the program to have run, and gives what it got, one argument a line.</summary>
    public string[] ArgumentsOf(string name, Action? meanwhile = null)
    {
        var file = Path.Join(Folder, name + ".got");
        if (!SpinWait.SpinUntil(HasRun, TimeSpan.FromMinutes(1)))
            throw new DriverException($"{name} was not run.");
        return File.ReadAllLines(file);

        bool HasRun()
        {
            meanwhile?.Invoke();
            return File.Exists(file);
        }
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
