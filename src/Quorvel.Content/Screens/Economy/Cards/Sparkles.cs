namespace Quorvel.Content;

/// <summary>Little stars over a card: twinkling in place for ever, or flying apart once.</summary>
public sealed class Sparkles : Graphic
{
    const float TwinkleSeconds = 2.2f;
    const float TwinkleSize = 60;
    const float BurstStarShare = 0.16f;
    const float BurstSeconds = 0.7f;

    /// <summary>Steps round a circle by this share of a turn never line up, so the stars look scattered.</summary>
    const float GoldenTurn = 0.381966f;

    readonly int count;
    readonly bool bursts;
    float age;

    Sparkles(int count, bool bursts, Color color) : base(nameof(Sparkles)) =>
        (this.count, this.bursts, Color) = (count, bursts, color);

    public static Sparkles Twinkling(int count) => new(count, bursts: false, Color.White);

    /// <summary>Flies out to the edge of a square of this side, and removes itself.</summary>
    public static Sparkles Burst(Color color, float side) =>
        new Sparkles(count: 22, bursts: true, color.Lighter(0.5f)).Sized(side);

    protected override void Refresh(float seconds)
    {
        age += seconds;
        if (bursts && age >= BurstSeconds)
            Destroy();
    }

    protected override void Draw(Painter painter, Rect area)
    {
        for (var star = 0; star < count; star++)
        {
            var (sin, cos) = MathF.SinCos(star * GoldenTurn * MathF.Tau);
            var reach = 0.6f + 0.4f * (star * 0.618f % 1);
            var life = bursts ? age / BurstSeconds : (age / TwinkleSeconds + star * GoldenTurn * 2) % 1;
            var travelled = bursts ? Ease.OutCubic.At(life) : 1;
            var size = bursts
                ? area.Width * BurstStarShare * (1 - life * life)
                : TwinkleSize * MathF.Sin(Math.Min(life * 2, 1) * MathF.PI);
            var place = area.Centre + new Vector2(cos, sin) * area.Size / 2 * reach * travelled;
            if (size > 1)
                painter.Sprite(Icons.Sparkle, Rect.Around(place, new Vector2(size * reach)), Paint);
        }
    }
}
