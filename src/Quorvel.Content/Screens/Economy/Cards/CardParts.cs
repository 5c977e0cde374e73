namespace Quorvel.Content;

/// <summary>What the collection and the shop lay out round a card's face.</summary>
static class CardParts
{
    public const float CellWidth = 324;
    public const float CellHeight = 486;
    public const float FooterHeight = 84;

    /// <summary>How far the card's middle lies above its cell's, to leave room for the footer.</summary>
    public const float CardY = (CellHeight - CardFaces.Height) / 2 - 6;

    public static Grid Shelf() => new(columns: 3, CellWidth, CellHeight, spacing: 18);

    /// <summary>A group the size of the card's face, in its place in the cell.</summary>
    public static Widget OnCard(params IEnumerable<Node> parts) =>
        new Widget("Card").Sized(CardFaces.Width, CardFaces.Height).At(0, CardY).With(parts);

    public static T AsFooter<T>(this T part, float height = FooterHeight) where T : Widget =>
        part.Sized(CardFaces.Width - 16, height).Bottom(4 + (FooterHeight - height) / 2);

    /// <summary>Looks like a button; the whole card takes the tap.</summary>
    public static Widget PriceTag(Color tone, Label text) => new Widget("Price")
    {
        new Slab(tone, radius: 26),
        text.OneLine().Fill(12, 2, 12, Slab.Lip).Set(it => it.OutlineColor = Slab.Shade(tone, 0.68f)),
    }.AsFooter();

    /// <summary>A dark strip under the card with a few words.</summary>
    public static Widget Note(Label text) => Panels.Pill(26).AsFooter(76).With(text.Fill(10, 0, 10, 0));

    /// <summary>Darkens the card's face.</summary>
    public static Widget Veil(params IEnumerable<Node> parts) =>
        OnCard([new Box(Color.Hex(0x0B2250, 0.45f), CardFaces.Radius).Fill(2), .. parts]);

    /// <summary>Stars over the card's picture, clear of its texts.</summary>
    public static Widget Twinkle(int stars) =>
        OnCard(Sparkles.Twinkling(stars).Sized(270, 230).At(0, CardFaces.WindowY));

    public static Picture Padlock() => new Picture(Icons.Lock).Sized(108).At(0, CardFaces.WindowY);

    public static Widget TickMark(float side) =>
        new Box(Color.White, Palette.Well, Box.Round) { Outline = 5, OutlineColor = Palette.Outline }
            .Sized(side).With(new Picture(Icons.Tick).Fill(side / 7));

    /// <summary>A bar with a jigsaw piece at its left end. It fills from beside the piece, so that one shows.</summary>
    public static ProgressBar PiecesBar(Rarity rarity) =>
        new ProgressBar(rarity == Rarity.Common ? Palette.Primary : Palette.Of(rarity))
            .Set(bar => bar.Filling.FillX(36, 6))
            .With(new Picture(CardFaces.Piece).Sized(68).Left(-14).Tilted(10));

    /// <summary>A large card among turning rays, for a pop-up.</summary>
    public static Widget Showcase(Reward reward) => new("Showcase")
    {
        new Picture(Icons.Rays).Tinted(CardFaces.Tone(reward).Lighter(0.4f)).Sized(1000).Spinning(24),
        Sparkles.Twinkling(18).Sized(840, 760),
        CardFaces.Of(reward).Scaled(1.45f).Bobbing(8),
    };
}
