using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Quorvel.Desktop;

/// <summary>The real desktop. Texts reach its programs as arguments, never as part of a command or a script.</summary>
/// <param name="programFolder">Where its programs are, if not on the search path.</param>
public sealed class SystemShell(string? programFolder = null) : IDesktopShell
{
    /// <summary>The opener gives up quickly when it finds no handler, but may stay for as long as one runs.</summary>
    static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(1);

    /// <summary>The notifier's number for each notification that is on show.</summary>
    readonly ConcurrentDictionary<int, uint> shown = [];

    public bool OpenLink(string link)
    {
        if (!OperatingSystem.IsLinux())
            return SDL.SDL3.SDL_OpenURL(link);

        // Not through SDL, which does not wait to hear whether any program took the link.
        using var opener = Start(new(PathOf("xdg-open"), [link]));
        return opener != null && (!opener.WaitForExit(OpenerPatience) || opener.ExitCode == 0);
    }

    public void Show(Notification notification) => Task.Run(async () =>
    {
        if (OperatingSystem.IsMacOS())
        {
            const string script =
                "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
            await Run("osascript", "-e", script, notification.Title, notification.Text);
        }
        else if (OperatingSystem.IsLinux())
        {
            await ShowOnLinux(notification);
        }
    });

    public void Dismiss(int notificationId)
    {
        const string notifier = "org.freedesktop.Notifications";
        if (shown.TryRemove(notificationId, out uint number))
        {
            Task.Run(() => Run(
                "gdbus", "call", "--session", $"--dest={notifier}", "--object-path=/org/freedesktop/Notifications",
                $"--method={notifier}.CloseNotification", $"{number}"));
        }
    }

    /// <summary>Null if this machine lacks the program.</summary>
    static Process? Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    async Task ShowOnLinux(Notification notification)
    {
        string[] arguments =
        [
            $"--app-name={GameWindow.Title}",
            $"--category={notification.Channel.Id}",
            $"--urgency={(notification.Channel.IsImportant ? "normal" : "low")}",
            $"--icon={NotificationIcons.Of(notification.LargeIcon).FilePath}",
            "--", notification.Title, notification.Text,
        ];

        // Older notifiers refuse to print a number. Theirs can be shown, but not taken back.
        if (await Run("notify-send", ["--print-id", .. arguments]) is not { } printed)
            await Run("notify-send", arguments);
        else if (uint.TryParse(printed, out uint number))
            shown[notification.Id] = number;
    }

    /// <summary>What a program prints; null if it fails, or this machine lacks it.</summary>
    async Task<string?> Run(string program, params string[] arguments)
    {
        using var process =
            Start(new(PathOf(program), arguments) { RedirectStandardOutput = true, RedirectStandardError = true });
        if (process == null)
            return null;

        var printed = await Task.WhenAll(
            process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return process.ExitCode == 0 ? printed[0] : null;
    }

    string PathOf(string program) => Path.Join(programFolder, program);
}
