/*
 * Builds one dealt card as a widget whose animators can be played by state name. Build makes a
 * back and a front that swap during the turn, and adds a bar for collected pieces that scales
 * apart from the face. The clips share their end poses: Reveal starts where Rise stops, and
 * FadeOut starts at the height where Reveal stops. Bar and Build also store the animators, texts
 * and marks on the Card, through which its owner drives them.
 */
namespace Quorvel.Content;

/// <summary>A card of the chest scene: it rises from the chest face down, turns over, and ends up in a row.</summary>
static class ChestCard
{
    /// <summary>Where a card is shown, above the middle of the screen; <see cref="BarY"/> is its bar's place.</summary>
    public const float ShownY = 444;

    public const float BarY = 48;

    /// <summary>
    /// Rise ends at this height and scale and Reveal begins there, so both clips read the same
    /// constants.
    /// </summary>
    const float WaitingY = -228;
    const float WaitingScale = 0.56f;
    const float ShownScale = 1.6f;
    const float RowScale = 0.78f;

    public static Card Build(DealtCard dealt, Action onTurned)
    {
        var card = new Card(dealt);
        var tone = CardFaces.Tone(dealt.Reward);
        var back = new Picture(CardFaces.Back);
        var front = Front(dealt).Hidden();
        var rays = new Widget("Rays").Hidden()
            .With(new Picture(Icons.Rays).Tinted(tone.Lighter(0.4f)).Sized(720).Spinning(16));
        var face = new Widget("Face") { rays, back, front }.Sized(CardFaces.Width, CardFaces.Height);
        var bar = Bar(card);

        void Scale(float scale) => face.Scaled(scale);
        void Raise(float y) => face.At(0, y);
        void Spin(float degrees)
        {
            // The turn is faked by narrowing: 0 degrees gives the back at full width, 90 gives no
            // width and swaps the sides, and 180 gives -1, the front at full width. The absolute
            // value keeps the front from being mirrored.
            var facing = MathF.Cos(float.DegreesToRadians(degrees));
            (back.Active, front.Active) = (facing > 0, facing <= 0);
            back.LocalScale = front.LocalScale = new Vector3(MathF.Abs(facing), 1, 1);
        }
        // Called at 0.36 s, just past the middle of the spin, which runs from 0.2 to 0.5 s, so the
        // burst comes as the front appears.
        void Flare()
        {
            rays.Active = true;
            rays.Add(Sparkles.Burst(tone, 760));
            onTurned();
        }
        // Undoes what earlier clips left: rays lit, the face transparent and raised. It also turns
        // the front up, so a card can go to the row without having played Reveal.
        void Rest()
        {
            rays.Active = false;
            face.Faded(1).At(0, 0);
            Spin(180);
        }

        card.Animator = new Animator()
            .State("Rise", new Clip(0.35f)
                .Track(Scale, (0, 0), (0.22f, WaitingScale * 1.1f), (0.35f, WaitingScale))
                .Track(Raise, (0, WaitingY - 130), (0.3f, WaitingY)))
            .State(Card.Reveal, new Clip(0.6f)
                .Track(Scale, (0, WaitingScale), (0.42f, ShownScale * 1.12f), (0.6f, ShownScale))
                .Track(Raise, (0, WaitingY), (0.4f, ShownY + 36), (0.6f, ShownY))
                .Track(Spin, (0.2f, 0), (0.5f, 180))
                .Event(0.1f, CardRevealEvents.PlayCardRevealClip)
                .Event(0.36f, Flare))
            .State(Card.FadeOut, new Clip(0.2f)
                .Track(alpha => face.Alpha = alpha, (0, 1), (0.2f, 0))
                .Track(Raise, (0, ShownY), (0.2f, ShownY + 160)))
            .State(Card.ZeroScale, new Clip().Pose(_ => Scale(0)))
            .State(Card.OnEndShow, new Clip(0.32f)
                .Pose(_ => Rest())
                .Track(Scale, (0, 0), (0.2f, RowScale * 1.14f), (0.32f, RowScale)));
        // The card has no size of its own; face and bar are placed from its middle, so moving the
        // card moves both.
        return card.Sized(0).With(face, bar).With(card.Animator).With(card.ProgressBarAnimator);
    }

    static Widget Front(DealtCard dealt)
    {
        var face = CardFaces.Of(dealt.Reward);
        // Currency shows the dealt amount in place of the reward's maxValue, and has no pieces to
        // count.
        if (dealt.IsCurrency)
            face.nameText.Text = $"+ {dealt.Value}";
        else
            face.Add(PiecesChip(dealt.IncreaseByValue));
        return face;
    }

    static Widget PiecesChip(int pieces) => new Box(Palette.Ink, Box.Round) { Outline = 4, OutlineColor = Color.White }
        .Sized(116, 56).Right(-8).Bottom(92).With(
            new Picture(CardFaces.Piece).Sized(44).Left(8),
            new Label(TextStyles.Caption, $"x{pieces}") { FontSize = 36 }.OneLine().FillX(48, 8));

    static Widget Bar(Card card)
    {
        // Starts at scale 0 and stays unseen until BarShow grows it to 1.3, the scale from which
        // BarHide shrinks it.
        var bar = CardParts.PiecesBar(card.Dealt.Rarity).Sized(400, 56).At(0, BarY).Scaled(0);
        card.progressBarImage = bar.Filling;
        card.progressBarText = bar.Caption;
        card.ProgressBarAnimator = new Animator()
            .State("Hidden")
            .State(Card.BarShow, new Clip(0.2f).Track(scale => bar.Scaled(scale), (0, 0), (0.2f, 1.3f)))
            .State(Card.BarHide, new Clip(0.15f).Track(scale => bar.Scaled(scale), (0, 1.3f), (0.15f, 0)));
        // Both marks start hidden and no clip here reveals them; the card holds them so that its
        // owner can.
        return bar.With(
            card.completeMark = CardParts.TickMark(64).Right(-20).Hidden(),
            card.cashbackMark = new Label(TextStyles.Amount, $"+{card.Dealt.Value}<sprite=1>") { FontSize = 42 }
                .OneLine().Aligned(Align.Start).Sized(170, 56).Right(-204).Hidden());
    }
}
