using System.Diagnostics;
using Quorvel.Desktop;

namespace Quorvel.Game.Tests;

/// <summary>The real shell, with scripts in place of the desktop's programs.</summary>
public sealed class SystemShellTests : IDisposable
{
    const string AwkwardText = "-n $(reboot) \"chest\" готов";

    static readonly Notification Chest = new(
        4, new("quorvel", "", "", IsImportant: true), "Quorvel Tour", AwkwardText, Notifications.ICON_QUORVEL,
        Notifications.ICON_CHEST_EPIC, default, null);

    readonly DirectoryInfo programs;
    readonly SystemShell shell;

    public SystemShellTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These are the programs of a Linux desktop.");
        programs = Directory.CreateTempSubdirectory("quorvel-shell-");
        shell = new SystemShell(programs.FullName);
    }

    public void Dispose() => programs.Delete(recursive: true);

    [Fact]
    public void ALinkGoesToTheOpenerAsItIsAndFailsWhereThereIsNone()
    {
        const string link = "mailto:a@b.example?subject=Quorvel%20Tour&body=%24(x)";
        Assert.False(shell.OpenLink(link));

        Install("xdg-open");
        Assert.True(shell.OpenLink(link));
        Assert.Equal([link], ArgumentsOf("xdg-open"));
    }

    [Fact]
    public void ANotificationIsTakenBackByTheNotifiersNumber()
    {
        Install("notify-send", first: "echo 77");
        Install("gdbus");

        shell.Show(Chest);

        Assert.Equal("77", ArgumentsOf("gdbus", meanwhile: () => shell.Dismiss(Chest.Id))[^1]);
    }

    [Fact]
    public void EvenAnOlderNotifierGetsTheTextsAndAPicture()
    {
        Install("notify-send", first: """[ "$1" = --print-id ] && exit 1""");

        shell.Show(Chest);

        var arguments = ArgumentsOf("notify-send");
        Assert.Equal(["--", "Quorvel Tour", AwkwardText], arguments[^3..]);
        Assert.True(File.Exists(arguments.Single(argument => argument.StartsWith("--icon="))["--icon=".Length..]));
    }

    /// <summary>A program that writes its arguments beside itself.</summary>
    void Install(string name, string first = "")
    {
        // Written by another process: a file that this one had open while it started a child could not be run.
        var script = $"#!/bin/sh\n{first}\nprintf '%s\\n' \"$@\" > \"$0.new\" && mv \"$0.new\" \"$0.got\"\n";
        using var writer = Process.Start(
            "sh", ["-c", """printf %s "$1" > "$0" && chmod +x "$0" """, Path.Join(programs.FullName, name), script]);
        writer.WaitForExit();
    }

    string[] ArgumentsOf(string name, Action? meanwhile = null)
    {
        var file = Path.Join(programs.FullName, name + ".got");
        Assert.True(SpinWait.SpinUntil(HasRun, TimeSpan.FromMinutes(1)), $"{name} was not run.");
        return File.ReadAllLines(file);

        bool HasRun()
        {
            meanwhile?.Invoke();
            return File.Exists(file);
        }
    }
}
