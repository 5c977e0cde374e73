namespace Quorvel.Game;

/// <summary>Lets the tour islands reach down to just above the first line of what lies below them.</summary>
public sealed class PreserveIslandSize(Widget islands, Widget firstLine, Widget content) : Component
{
    const float Gap = 50;

    protected override void Start()
    {
        float lineTop = firstLine.ScreenBounds.Max.Y - content.ScreenBounds.Min.Y;
        islands.OffsetMin = islands.OffsetMin with { Y = lineTop + Gap };
    }
}
