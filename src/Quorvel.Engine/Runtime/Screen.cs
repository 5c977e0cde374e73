namespace Quorvel.Engine;

/// <summary>The picture in canvas units, whatever the window's size. The origin is bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;
}
