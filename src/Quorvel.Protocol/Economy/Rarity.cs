namespace Quorvel.Protocol;

/// <summary>How seldom an item drops. The numbers are stored in the items file.</summary>
public enum Rarity
{
    None = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
