namespace Quorvel.Protocol;

/// <summary>The kinds of chest. The numbers are stored in the preferences.</summary>
public enum ChestType
{
    None = 0,
    UnCommon = 1,
    Rare = 2,
    Mythic = 3,
    Legendary = 4,
    Common = 5,
    SuperRare = 6,
    Epic = 7,
    CommonTutorial = 8,
}
