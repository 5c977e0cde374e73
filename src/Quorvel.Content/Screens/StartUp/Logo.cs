/*
 * Lays the letter pictures side by side, bends the row into an arc and adds the ribbon. Letters
 * and Ball stay apart as properties so that SplashScene can animate them separately after the
 * constructor has placed them.
 */
namespace Quorvel.Content;

/// <summary>The game's name in chunky letters on an arc, with a golf ball for its O, over a ribbon.</summary>
public sealed class Logo : Widget
{
    public static readonly Sprite AppIcon = new("splash/app_icon");

    const float Overlap = 19;
    const float ArcRadius = 2400;
    const float LettersY = 84;
    /// <summary>
    /// Must stay the position of the 'o' in Spelling, counted from zero.
    /// </summary>
    const int BallIndex = 2;

    static readonly Sprite Banner = new("splash/ribbon");
    static readonly Sprite[] Spelling =
        [.. "quorvel".Select(letter => new Sprite(letter == 'o' ? "splash/ball" : $"splash/letter_{letter}"))];

    public Logo() : base(nameof(Logo))
    {
        var pictures = Spelling.Select(sprite => new Picture(sprite)).ToList();
        Ball = pictures[BallIndex].Sized(186);
        Letters = [.. pictures.Where(picture => picture != Ball)];

        // Neighbours share Overlap, so the row is one Overlap wider than the sum of the steps;
        // half of it centres the row.
        float left = -(pictures.Sum(picture => picture.Width - Overlap) + Overlap) / 2;
        foreach (var picture in pictures)
        {
            float x = left + picture.Width / 2;
            // A parabola stands in for the circle: at x = 400 a letter sinks by 160000 / 4800,
            // about 33, and tilts by about 9.5 degrees.
            picture.At(x, LettersY - x * x / (2 * ArcRadius)).Tilted(-float.RadiansToDegrees(x / ArcRadius));
            left += picture.Width - Overlap;
        }

        Add(Ribbon = new Picture(Banner).At(0, -116));
        Add(Letters);
        Add(Ball);
        this.Sized(1000, 420);
    }

    /// <summary>All but the ball, from the left.</summary>
    public IReadOnlyList<Picture> Letters { get; }

    public Picture Ball { get; }

    public Picture Ribbon { get; }
}
