namespace Quorvel.Game;

public sealed record NotificationChannel(string Id, string Name, string Description, bool IsImportant);

/// <param name="RepeatInterval">Null for one that is shown once.</param>
public sealed record Notification(
    int Id,
    NotificationChannel Channel,
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    DateTimeOffset FireTime,
    TimeSpan? RepeatInterval);

/// <summary>Shows notifications outside the game when their time comes.</summary>
public interface INotificationService
{
    /// <summary>Takes the place of any that is pending under the same id.</summary>
    void Schedule(Notification notification);

    void CancelScheduled(int id);

    void CancelDisplayed(int id);
}
