namespace Quorvel.Desktop;

/// <summary>Where the 9:16 picture lies in the window, in pixels from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    /// <summary>The largest picture that fits, centred between bars.</summary>
    public static Viewport Inside(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / CanvasSize.X, windowHeight / CanvasSize.Y);
        int width = Math.Max(1, (int)MathF.Round(CanvasSize.X * scale));
        int height = Math.Max(1, (int)MathF.Round(CanvasSize.Y * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window pixel in canvas units. Over the bars or outside the window it lies off the canvas.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * CanvasSize;
}
