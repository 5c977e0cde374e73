/*
 * Holds the sprites that several screens use, each made once when the class is initialized and
 * then shared, and lists the ones that text tags can show by number. A tag's number is a position
 * in Inline, so 1 is the coin, and inserting an entry would change what existing texts show.
 * ShopPage's price labels use their own list instead, where 0 is the gem and not the ball.
 */
namespace Quorvel.Content;

/// <summary>The small pictures that many screens share.</summary>
public static class Icons
{
    /// <summary>
    /// Static fields are set in the order they are written, so the sprites in Inline must stay
    /// above it; moved below, they would enter the list as null.
    /// </summary>
    public static readonly Sprite Coin = new("icons/coin");
    public static readonly Sprite Gem = new("icons/gem");
    public static readonly Sprite Xp = new("icons/xp");
    public static readonly Sprite Clock = new("icons/clock");
    public static readonly Sprite Lock = new("icons/lock");
    public static readonly Sprite Close = new("icons/close");
    public static readonly Sprite Tick = new("icons/tick");
    public static readonly Sprite Gear = new("icons/gear");
    public static readonly Sprite Plus = new("icons/plus");
    public static readonly Sprite Next = new("icons/next");
    public static readonly Sprite Ball = new("icons/ball");
    public static readonly Sprite Flag = new("icons/flag");
    public static readonly Sprite Warning = new("icons/warning");
    public static readonly Sprite Video = new("icons/video");
    public static readonly Sprite Spinner = new("icons/spinner");
    public static readonly Sprite ToggleOn = new("icons/toggle_on");
    public static readonly Sprite ToggleOff = new("icons/toggle_off");
    public static readonly Sprite Sound = new("icons/sound");
    public static readonly Sprite Music = new("icons/music");
    public static readonly Sprite Info = new("icons/info");
    public static readonly Sprite Book = new("icons/book");
    public static readonly Sprite Mail = new("icons/mail");
    public static readonly Sprite Account = new("icons/account");
    public static readonly Sprite Bell = new("icons/bell");
    public static readonly Sprite NoLink = new("icons/no_link");
    /// <summary>
    /// From here on the art lies in the menu and economy folders, so a path cannot be told from the
    /// field's name.
    /// </summary>
    public static readonly Sprite Pencil = new("menu/pencil");
    public static readonly Sprite Back = new("menu/arrow_left");
    public static readonly Sprite Star = new("menu/star");
    public static readonly Sprite Trophy = new("menu/trophy");
    public static readonly Sprite Ticket = new("menu/ticket");
    public static readonly Sprite Rays = new("economy/rays");
    public static readonly Sprite Glow = new("economy/glow");
    public static readonly Sprite Sparkle = new("economy/sparkle");

    /// <summary>What "&lt;sprite=N&gt;" shows in a text, unless its label has icons of its own.</summary>
    public static readonly IReadOnlyList<Sprite> Inline = [Ball, Coin, Gem, Xp, Clock];
}
