/*
 * Builds the pack list and returns a sheet that answers with the id of the chosen pack. The wanted
 * parameter is both the first choice and the current one: a tap on a row goes through Choose,
 * which stores the id and redraws the rows, and the confirm button answers with what is stored.
 */
namespace Quorvel.Content;

/// <summary>The test store's list of packs, of which one is chosen.</summary>
public static class StoreSheet
{
    const float RowHeight = 156;
    const float RowGap = 20;

    static readonly Color ChosenFill = Color.Hex(0xE3F9D5);

    /// <summary>
    /// Looked up by a product's position in IAPManager.products, so the two lists must keep the
    /// same order.
    /// </summary>
    static readonly Sprite[] Piles =
    [
        new("economy/coins_small"),
        new("economy/coins_large"),
        new("economy/gems_small"),
        new("economy/gems_medium"),
        new("economy/gems_large"),
    ];

    public static Sheet<string> Build(IReadOnlyList<StoreProduct> products, string wanted)
    {
        var sheet = new Sheet<string>();
        // The ids must be unique, as ToDictionary throws on a duplicate.
        var rows = products.ToDictionary(product => product.Id, product => new PackRow(product));
        foreach (var (id, row) in rows)
        {
            row.Clicked += () =>
            {
                AudioManager.Sfx("click");
                Choose(id);
            };
        }

        // Marks the first choice before the window shows. An id that has no row marks nothing, yet
        // stays the answer until a row is tapped.
        Choose(wanted);
        return sheet.Showing(new Window("Store", LString.TEST_STORE, height: 1440, sheet.Dismiss)
        {
            Sheets.Notice(LString.TEST_STORE_NOTE, 108).Top(),
            new Column(RowGap) { rows.Values }.Top(144),
            Buttons.Primary("StoreConfirm", LString.GET_FOR_FREE, () => sheet.Answer(wanted)).Wide(720).Bottom(),
        });

        void Choose(string chosen)
        {
            wanted = chosen;
            foreach (var (id, row) in rows)
                row.ShowChosen(id == chosen);
        }
    }

    sealed class PackRow : Button
    {
        readonly Box plate = new(Palette.Well, radius: 32) { Outline = 5 };
        readonly Picture tick = new Picture(Icons.Tick).Sized(84).Right(20);

        /// <summary>
        /// The product's id must be known to both the economy tables and IAPManager.products: the
        /// first gives the amount and currency, the second the index of the pile. An id missing
        /// from the second gives -1, and the array access throws.
        /// </summary>
        public PackRow(StoreProduct product) : base($"Store_{product.Id}")
        {
            var pack = EconomyTables.BuiltIn.Pack(product.Id)!;
            string amount = ScoreManager.AddComaToIntValue(pack.Amount);
            PressedScale = 0.98f;
            this.Tall(RowHeight).With(
                plate,
                new Picture(Piles[IAPManager.products.ToList().IndexOf(product.Id)]).Sized(180, RowHeight).Left(16),
                new Label(TextStyles.Strong, $"{amount} <sprite={(pack.Currency == RewardType.Coin ? 1 : 2)}>")
                    .FillX(216, 300).Aligned(Align.Start),
                new Label(TextStyles.Body, product.LocalizedPriceText).Wide(180).Right(124).Aligned(Align.End),
                new Box(Color.White, Box.Round) { Outline = 4, OutlineColor = Palette.SoftInk }.Sized(60).Right(36),
                tick);
        }

        /// <summary>
        /// The round box under the tick stays visible, so an unchosen row shows an empty circle.
        /// </summary>
        public void ShowChosen(bool isChosen)
        {
            tick.Active = isChosen;
            plate.Color = isChosen ? ChosenFill : Palette.Well;
            plate.OutlineColor = isChosen ? Palette.Primary : Color.Clear;
        }
    }
}
