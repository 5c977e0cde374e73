/*
 * Turns a notification's icon name into a sprite, with the app icon for an unknown or null name.
 */
namespace Quorvel.Content;

/// <summary>
/// The constants and the chest types do not match by name: ICON_CHEST_EPIC gives Mythic, while
/// ChestType.Epic belongs to ICON_CHEST_WINNERS_BIG.
/// </summary>
public static class NotificationIcons
{
    /// <summary>The picture for one of the icon names of <see cref="Notifications"/>.</summary>
    public static Sprite Of(string name) => name switch
    {
        Notifications.ICON_CHEST_COMMON => ChestArt.Of(ChestType.UnCommon),
        Notifications.ICON_CHEST_RARE => ChestArt.Of(ChestType.Rare),
        Notifications.ICON_CHEST_EPIC => ChestArt.Of(ChestType.Mythic),
        Notifications.ICON_CHEST_LEGENDARY => ChestArt.Of(ChestType.Legendary),
        Notifications.ICON_CHEST_BASIC => ChestArt.Of(ChestType.Common),
        Notifications.ICON_CHEST_WINNERS_SMALL => ChestArt.Of(ChestType.SuperRare),
        Notifications.ICON_CHEST_WINNERS_BIG => ChestArt.Of(ChestType.Epic),
        Notifications.ICON_REWARD => Icons.Coin,
        _ => Logo.AppIcon,
    };
}
