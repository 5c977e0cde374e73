namespace Quorvel.Game;

/// <summary>The front of a card, as the chests, the collection and the shop all show it.</summary>
public sealed class CardFace() : Widget(nameof(CardFace))
{
    public Picture itemImage = null!;
    public Label nameText = null!;

    /// <summary>The text id that names a rarity.</summary>
    public static string RarityText(Rarity rarity) => rarity switch
    {
        Rarity.None => "",
        Rarity.Common => LString.COMMON_ITEM,
        Rarity.Rare => LString.RARE_ITEM,
        Rarity.Epic => LString.EPIC_ITEM,
        Rarity.Legendary => LString.LEGENDARY_ITEM,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, "There is no such rarity."),
    };
}
