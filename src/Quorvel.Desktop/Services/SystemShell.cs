using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;

namespace Quorvel.Desktop;

/// <summary>The real desktop. Texts reach its programs as arguments, never as part of a command or a script.</summary>
public sealed class SystemShell : IDesktopShell
{
    /// <summary>The notifier's number for each notification that is on show.</summary>
    readonly ConcurrentDictionary<int, uint> shown = [];

    public bool OpenLink(string link) => SDL.SDL3.SDL_OpenURL(link);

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
            string number = await Run(
                "notify-send", "--print-id", $"--app-name={GameWindow.Title}", $"--category={notification.Channel.Id}",
                $"--urgency={(notification.Channel.IsImportant ? "normal" : "low")}",
                $"--icon={NotificationIcons.Of(notification.LargeIcon).FilePath}",
                    "--", notification.Title, notification.Text);
            if (uint.TryParse(number, out uint parsed))
                shown[notification.Id] = parsed;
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

    /// <summary>What a program prints; nothing if this machine lacks it.</summary>
    static async Task<string> Run(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments);
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            using var process = Process.Start(start)!;
            return await process.StandardOutput.ReadToEndAsync();
        }
        catch (Win32Exception)
        {
            return "";
        }
    }
}
