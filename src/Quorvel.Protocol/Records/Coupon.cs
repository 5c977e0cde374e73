namespace Quorvel.Protocol;

/// <summary>What a code grants, and how often.</summary>
public sealed class Coupon
{
    public string couponName = "";
    public int coins;
    public int gems;
    public bool infinite;

    /// <summary>The uses that remain, unless it is <see cref="infinite"/>.</summary>
    public int useCount;

    /// <summary>The level to raise the player to.</summary>
    public int setlevel;

    public List<string> itemNames = [];
}
