using System.Text.Json;

namespace Quorvel.Desktop;

/// <summary>
/// Keeps notifications in a file, and hands each to the desktop when it is due. It has a timer of its own, because
/// frames stop while the window is minimised. What fell due while the game was closed is not shown.
/// </summary>
public sealed class NotificationSchedule : INotificationService, IDisposable
{
    public const string FileName = "notifications.json";

    /// <summary>A timer stands still while the machine sleeps, so the clock is read at least this often.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    readonly Lock gate = new();
    readonly string path;
    readonly TimeProvider clock;
    readonly IDesktopShell shell;
    readonly List<Notification> pending;
    readonly ITimer timer;

    public NotificationSchedule(string folder, TimeProvider clock, IDesktopShell shell)
    {
        (this.clock, this.shell) = (clock, shell);
        path = Path.Combine(folder, FileName);
        pending = Read(path);
        TakeDue();
        timer = clock.CreateTimer(_ => ShowDue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        WaitForNext();
    }

    public void Schedule(Notification notification) => Replace(notification.Id, notification);

    public void CancelScheduled(int id) => Replace(id, null);

    public void CancelDisplayed(int id) => shell.Dismiss(id);

    public void Dispose() => timer.Dispose();

    static List<Notification> Read(string path)
    {
        try
        {
            var stored = File.Exists(path)
                ? JsonSerializer.Deserialize<List<Notification?>>(File.ReadAllBytes(path), JsonSerializerOptions.Strict)
                : null;
            return [.. stored?.OfType<Notification>() ?? []];
        }
        catch (JsonException)
        {
            SafeFile.SetAside(path);
            return [];
        }
    }

    void Replace(int id, Notification? successor)
    {
        lock (gate)
        {
            if (pending.Find(other => other.Id == id) == successor)
                return;

            pending.RemoveAll(other => other.Id == id);
            if (successor != null)
                pending.Add(successor);
            Write();
            WaitForNext();
        }
    }

    void ShowDue()
    {
        lock (gate)
        {
            TakeDue().ForEach(shell.Show);
            WaitForNext();
        }
    }

    /// <summary>Takes out those whose time has come, and puts one that repeats back for its next time.</summary>
    List<Notification> TakeDue()
    {
        var now = clock.GetUtcNow();
        var due = pending.FindAll(notification => notification.FireTime <= now);
        foreach (var notification in due)
        {
            pending.Remove(notification);
            if (notification.RepeatInterval is { Ticks: > 0 } interval)
            {
                double missed = Math.Floor((now - notification.FireTime) / interval);
                pending.Add(notification with { FireTime = notification.FireTime + interval * (missed + 1) });
            }
        }

        if (due.Count > 0)
            Write();
        return due;
    }

    void WaitForNext()
    {
        var now = clock.GetUtcNow();
        var wait = pending.Select(notification => notification.FireTime - now).Append(LongestWait).Min();
        timer.Change(wait > TimeSpan.Zero ? wait : TimeSpan.Zero, Timeout.InfiniteTimeSpan);
    }

    void Write()
    {
        try
        {
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(pending));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // This may be the timer's thread, where an exception would end the game for the sake of a reminder.
            Console.Error.WriteLine($"The notifications could not be saved: {problem.Message}");
        }
    }
}
