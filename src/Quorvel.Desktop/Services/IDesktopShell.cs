namespace Quorvel.Desktop;

/// <summary>What the game asks of the desktop around its window. It may be called on any thread.</summary>
public interface IDesktopShell
{
    /// <summary>Whether the system took the link.</summary>
    bool OpenLink(string link);

    /// <summary>Does nothing on a desktop without a notifier.</summary>
    void Show(Notification notification);

    void Dismiss(int notificationId);
}

/// <summary>Only remembers what it is asked, for a game that must not disturb the desktop.</summary>
public sealed class QuietShell : IDesktopShell
{
    public List<string> Links { get; } = [];

    public List<Notification> Showing { get; } = [];

    public bool OpenLink(string link)
    {
        Links.Add(link);
        return true;
    }

    public void Show(Notification notification) => Showing.Add(notification);

    public void Dismiss(int notificationId) => Showing.RemoveAll(shown => shown.Id == notificationId);
}
