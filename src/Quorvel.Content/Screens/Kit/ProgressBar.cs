namespace Quorvel.Content;

/// <summary>A dark groove with a glossy bar in it, and room for a text on top.</summary>
public sealed class ProgressBar : Widget
{
    const float Groove = 6;

    public ProgressBar(Color color) : base(nameof(ProgressBar))
    {
        Add(new Box(Palette.Night, Palette.Dusk, Box.Round) { Outline = 4, OutlineColor = Palette.Outline });
        Add(Filling = new GlossyBar(color).Fill(Groove));
        Add(Caption = new Label(TextStyles.Small).OneLine());
        this.Sized(600, 48);
    }

    /// <summary>Set or tween its <see cref="Picture.FillAmount"/>.</summary>
    public Picture Filling { get; }

    public Label Caption { get; }
}
