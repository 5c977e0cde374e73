/*
 * Lays out a chest and three amounts, which whoever creates it fills in through the properties, as
 * ChestPopUp does by handing them to the menu. Property initializers run before the constructor's
 * body, so the body can place the widgets at once.
 */
namespace Quorvel.Content;

/// <summary>A chest in a halo, over what it may contain.</summary>
public sealed class ChestSummary : Widget
{
    public const float FullHeight = 720;

    public ChestSummary() : base(nameof(ChestSummary))
    {
        // Reaching from -130 to 510, the halo has its middle at 190, level with that of the chest
        // (10 + 362 / 2 = 191).
        Add(MenuParts.Halo(640, Color.Hex(0xFFC928, 0.75f)).Top(-130));
        Add(Chest.Sized(400, 362).Top(10).Bobbing(height: 8));
        Add(Labels.Of(LString.MAY_CONTAIN, TextStyles.Body).Tall(56).Top(404));
        Add(Tile(MenuArt.Cards, Cards).Left());
        Add(Tile(Icons.Coin, Coins));
        Add(Tile(Icons.Gem, Gems).Right());
        // The caption ends at 460 and the tiles, 240 high, begin at 720 - 240 = 480; a lower
        // height would push them together.
        this.Tall(FullHeight).Top();
    }

    public Picture Chest { get; } = new();

    public Label Cards { get; } = new(TextStyles.Strong);

    public Label Coins { get; } = new(TextStyles.Body);

    public Label Gems { get; } = new(TextStyles.Body);

    static Widget Tile(Sprite icon, Label amount) => Panels.Well()
        .With(new Picture(icon).Sized(132).Top(22), amount.OneLine().FillX(12).Tall(64).Bottom(16))
        .Sized(264, 240).Bottom();
}
