namespace Quorvel.Content;

/// <summary>Says that the game is waiting for something.</summary>
public sealed class Spinner : Widget
{
    public Spinner(float side = 96) : base(nameof(Spinner))
    {
        Add(new Picture(Icons.Spinner).Fill().Tinted(Palette.Neutral).Spinning(1.2f));
        this.Sized(side);
    }
}
