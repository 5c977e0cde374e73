/*
 * Ties each chest type to the notification that announces it: an id, a text and an icon. A slot
 * schedules the notice for the end of its timer, and the id later serves to cancel it.
 */
using static Quorvel.Game.Notifications;

namespace Quorvel.Game;

/// <summary>The notification that tells of a slot's chest being ready.</summary>
public sealed record ChestNotice(int Id, string TextId, string Icon)
{
    /// <summary>
    /// The names on the two sides differ: UnCommon gets the common notice, Mythic the epic one, and
    /// Epic the big winners' one. Common, None and unlisted values fall through to the basic chest.
    /// </summary>
    public static ChestNotice Of(ChestType type) => type switch
    {
        ChestType.UnCommon => new(NOTIF_COMMON_CHEST_UNLOCKED, LString.YOUR_COMMON_CHE, ICON_CHEST_COMMON),
        ChestType.Rare => new(NOTIF_RARE_CHEST_UNLOCKED, LString.YOUR_RARE_CHEST, ICON_CHEST_RARE),
        ChestType.Mythic => new(NOTIF_EPIC_CHEST_UNLOCKED, LString.YOUR_EPIC_CHEST, ICON_CHEST_EPIC),
        ChestType.Legendary => new(NOTIF_LEGENDARY_CHEST_UNLOCKED, LString.YOUR_LEGENDARY, ICON_CHEST_LEGENDARY),
        ChestType.SuperRare =>
            new(NOTIF_SMALL_WINNERS_CHEST_UNLOCKED, LString.YOUR_WINNERS_CHEST, ICON_CHEST_WINNERS_SMALL),
        ChestType.Epic => new(NOTIF_BIG_WINNERS_CHEST_UNLOCKED, LString.YOUR_WINNERS_CHEST, ICON_CHEST_WINNERS_BIG),
        _ => new(NOTIF_BASIC_CHEST_UNLOCKED, LString.YOUR_BASIC_CHEST, ICON_CHEST_BASIC),
    };

    public void Schedule(DateTime moment) =>
        Notifications.i.ScheduleNotification(Id, moment, Title, TextId.Translated(), ICON_QUORVEL, Icon);
}
