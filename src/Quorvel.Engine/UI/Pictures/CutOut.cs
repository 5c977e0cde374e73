namespace Quorvel.Engine;

/// <summary>
/// Covers the whole screen except for its own rectangle, which is a hole. When it blocks the pointer, it does so
/// everywhere but in the hole.
/// </summary>
public class CutOut : Picture
{
    public CutOut(Color color, float radius = 0) : base(nameof(CutOut))
    {
        Color = color;
        Radius = radius;
    }

    protected internal override bool Covers(Rect area, Vector2 point) => !area.Contains(point);

    protected internal override void Draw(Painter painter, Rect area) => painter.Around(area, Radius, Color);
}
