/*
 * Checks what the Linux shell passes to the desktop's programs by installing scripts that record
 * their arguments. A program that was not installed counts as missing, which lets a test cover
 * that case first.
 */
using Quorvel.Desktop;

namespace Quorvel.Game.Tests;

/// <summary>The real shell, with scripts in place of the desktop's programs.</summary>
public sealed class SystemShellTests : IDisposable
{
    /// <summary>
    /// The text starts like an option and holds a shell substitution, quotes and Cyrillic letters,
    /// so it arrives unchanged only if it is passed as one plain argument.
    /// </summary>
    const string AwkwardText = "-n $(reboot) \"chest\" готов";

    static readonly Notification Chest = new(
        4, new("quorvel", "", "", IsImportant: true), "Quorvel Tour", AwkwardText, Notifications.ICON_QUORVEL,
        Notifications.ICON_CHEST_EPIC, default, null);

    readonly StandInPrograms programs = new();
    readonly SystemShell shell;

    public SystemShellTests()
    {
        // Skipping in the constructor covers every test of the class.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These are the programs of a Linux desktop.");
        shell = new SystemShell(programs.Folder);
    }

    public void Dispose() => programs.Dispose();

    [Fact]
    public void ALinkGoesToTheOpenerAsItIsAndFailsWhereThereIsNone()
    {
        const string link = "mailto:a@b.example?subject=Quorvel%20Tour&body=%24(x)";
        Assert.False(shell.OpenLink(link));

        programs.Install("xdg-open");
        Assert.True(shell.OpenLink(link));
        Assert.Equal([link], programs.ArgumentsOf("xdg-open"));
    }

    [Fact]
    public void ANotificationIsTakenBackByTheNotifiersNumber()
    {
        // The script prints 77 as its notification number, which Show has to keep under the game's
        // own number 4 for Dismiss to use.
        programs.Install("notify-send", first: "echo 77");
        programs.Install("gdbus");

        shell.Show(Chest);

        Assert.Equal("77", programs.ArgumentsOf("gdbus", meanwhile: () => shell.Dismiss(Chest.Id))[^1]);
    }

    [Fact]
    public void EvenAnOlderNotifierGetsTheTextsAndAPicture()
    {
        // This notifier fails when asked to print a number, so the shell has to call it again
        // without that option.
        programs.Install("notify-send", first: """[ "$1" = --print-id ] && exit 1""");

        shell.Show(Chest);

        var arguments = programs.ArgumentsOf("notify-send");
        // The double dash ends the options; without it, a text starting with -n could be read as
        // one.
        Assert.Equal(["--", "Quorvel Tour", AwkwardText], arguments[^3..]);
        Assert.True(File.Exists(arguments.Single(argument => argument.StartsWith("--icon="))["--icon=".Length..]));
    }
}
