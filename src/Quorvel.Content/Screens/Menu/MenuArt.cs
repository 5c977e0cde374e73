/*
 * Names the sprites once, so that the views share one instance of each and no path is written
 * twice. The paths are plain strings, which the compiler cannot check against the pictures. Some
 * sprites serve several views: the cards appear in the chest summary and the profile, the avatar
 * tab's icon also on the profile's portrait.
 */
namespace Quorvel.Content;

/// <summary>The pictures of the main menu and the tutorials.</summary>
public static class MenuArt
{
    /// <summary>
    /// Must stay above the slot sprites: static fields are initialized in the order they are
    /// written, and further down this would still have its default value when they read it.
    /// </summary>
    static readonly Edges SlotBorders = new(44, 44, 44, 56);

    public static readonly Sprite ShopTab = new("menu/tab_shop");
    public static readonly Sprite CustomizeTab = new("menu/tab_customize");
    public static readonly Sprite HomeTab = new("menu/tab_home");
    public static readonly Sprite AvatarTab = new("menu/tab_avatar");
    public static readonly Sprite LevelBadge = new("menu/level_badge");
    public static readonly Sprite ArrowLeft = new("menu/arrow_left");
    public static readonly Sprite ArrowRight = new("menu/arrow_right");
    public static readonly Sprite PadlockBody = new("menu/padlock_body");
    public static readonly Sprite PadlockShackle = new("menu/padlock_shackle");
    public static readonly Sprite Ribbon = new("menu/ribbon");
    public static readonly Sprite Cloud = new("menu/cloud");
    public static readonly Sprite Gleam = new("menu/gleam");
    public static readonly Sprite Gift = new("menu/gift");
    /// <summary>
    /// Lies in the economy folder, unlike its neighbours.
    /// </summary>
    public static readonly Sprite CoinSack = new("economy/coin_sack");
    public static readonly Sprite Cards = new("menu/cards");
    public static readonly Sprite ChestOutline = new("menu/chest_outline");
    /// <summary>
    /// The slot sprites are stretched to different sizes, 240 by 320 for a chest and 192 by 200 for
    /// the daily gift, hence the borders.
    /// </summary>
    public static readonly Sprite SlotLocked = new("menu/slot_locked", SlotBorders);
    public static readonly Sprite SlotUnlocking = new("menu/slot_unlocking", SlotBorders);
    public static readonly Sprite SlotUnlocked = new("menu/slot_unlocked", SlotBorders);
    public static readonly Sprite Streak = new("menu/stat_streak");
    public static readonly Sprite Games = new("menu/stat_games");
    public static readonly Sprite HoleInOne = new("menu/stat_hole_in_one");
    public static readonly Sprite Shots = new("menu/stat_shots");
    public static readonly Sprite Falls = new("menu/stat_falls");
    public static readonly Sprite Hand = new("menu/hand");
    public static readonly Sprite Mouse = new("menu/mouse");
    public static readonly Sprite BubbleTail = new("menu/bubble_tail");
}
