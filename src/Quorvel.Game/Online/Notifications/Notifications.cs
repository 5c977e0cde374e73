namespace Quorvel.Game;

/// <summary>Tells the player when a chest or a gift is ready, but never at night.</summary>
public sealed class Notifications : PersistentManager<Notifications>
{
    public const string Title = "Quorvel Tour";

    public const int NOTIF_REWARD = 1;
    public const int NOTIF_COMMON_CHEST_UNLOCKED = 2;
    public const int NOTIF_RARE_CHEST_UNLOCKED = 3;
    public const int NOTIF_EPIC_CHEST_UNLOCKED = 4;
    public const int NOTIF_LEGENDARY_CHEST_UNLOCKED = 5;
    public const int NOTIF_DAILY_REMINDER = 6;
    public const int NOTIF_SHOP_RARE_READY = 7;
    public const int NOTIF_SHOP_EPIC_READY = 8;
    public const int NOTIF_SHOP_LEGENDARY_READY = 9;
    public const int NOTIF_SHOP_ADD_READY = 10;
    public const int NOTIF_BASIC_CHEST_UNLOCKED = 11;
    public const int NOTIF_SMALL_WINNERS_CHEST_UNLOCKED = 12;
    public const int NOTIF_BIG_WINNERS_CHEST_UNLOCKED = 13;

    public const string ICON_QUORVEL = "icon_quorvel";
    public const string ICON_CHEST_COMMON = "icon_chest_common";
    public const string ICON_CHEST_RARE = "icon_chest_rare";
    public const string ICON_CHEST_EPIC = "icon_chest_epic";
    public const string ICON_CHEST_LEGENDARY = "icon_chest_legendary";
    public const string ICON_CHEST_BASIC = "icon_chest_basic";
    public const string ICON_CHEST_WINNERS_SMALL = "icon_chest_winners_small";
    public const string ICON_CHEST_WINNERS_BIG = "icon_chest_winners_big";
    public const string ICON_REWARD = "icon_reward";
    public const string ICON_APP = "icon_app";

    const int MorningHour = 8;
    const int NightHour = 22;
    const int NightHours = 24 - NightHour + MorningHour;

    static readonly NotificationChannel Channel =
        new("quorvel", "Quorvel Tour Channel", "Quorvel notifications", IsImportant: true);

    static INotificationService Service => App.Current.Service<INotificationService>();

    /// <summary>Moves a time of the night to the morning after; the minutes stay.</summary>
    public static DateTime ShiftedOutOfNight(DateTime local) => local.Hour switch
    {
        < MorningHour => local.AddHours(MorningHour - local.Hour),
        >= NightHour => local.AddHours(NightHours),
        _ => local,
    };

    /// <param name="date">On the game's clock.</param>
    /// <param name="repeatCount">Anything but 0 repeats it every day.</param>
    public void ScheduleNotification(
        int id, DateTime date, string title, string text, string smallIcon, string largeIcon, int repeatCount = 0)
    {
        // The game's clock may be the server's, so only the time that is left means anything to this device.
        var moment = Device.UtcNow + (date - PFManager.I.CurrentTime);
        var local = ShiftedOutOfNight(TimeZoneInfo.ConvertTimeFromUtc(moment, Device.TimeZone));
        var fireTime = new DateTimeOffset(local, Device.TimeZone.GetUtcOffset(local));
        TimeSpan? repeat = repeatCount == 0 ? null : TimeSpan.FromDays(1);
        Service.Schedule(new(id, Channel, title, text, smallIcon, largeIcon, fireTime, repeat));
    }

    public void CancelNotification(int id) => Service.CancelScheduled(id);

    public void CancelDisplayedNotification(int id) => Service.CancelDisplayed(id);
}
