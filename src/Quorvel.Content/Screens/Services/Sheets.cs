namespace Quorvel.Content;

/// <summary>What the sheets of the store, the ad, the review and the sign-in have in common.</summary>
static class Sheets
{
    /// <summary>Gives a sheet its window, on a canvas of its own.</summary>
    public static Sheet<TAnswer> Showing<TAnswer>(this Sheet<TAnswer> sheet, Window window)
    {
        sheet.transition = window.Transition;
        _ = new Canvas(window.Name, SortOrders.DeviceSheet) { window, sheet };
        return sheet;
    }

    /// <summary>A yellow strip that says plainly what a sheet is.</summary>
    public static Widget Notice(string textId, float height) =>
        new Box(Color.Hex(0xFFF3C4), radius: 28) { Outline = 4, OutlineColor = Palette.Secondary }.With(
            new Picture(Icons.Info).Sized(72).Left(24),
            Labels.Of(textId, TextStyles.Body with { Size = 34 })
                .Fill(120, 8, 24, 8).Aligned(Align.Start)).Tall(height);
}
