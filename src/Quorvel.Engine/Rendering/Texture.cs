namespace Quorvel.Engine;

/// <summary>
/// A picture for a material. It only says how to get its pixels, so it costs nothing until something draws it.
/// It never changes, and may be shared and cached.
/// </summary>
public sealed class Texture
{
    Texture(int width, int height)
    {
        Width = width;
        Height = height;
    }

    /// <summary>A white disc with a soft edge.</summary>
    public static Texture Blob { get; } = Radial(distance => float.Clamp((1 - distance) * 2.2f, 0, 1));

    /// <summary>White light that fades from the middle outwards.</summary>
    public static Texture Halo { get; } = Radial(distance => MathF.Pow(float.Clamp(1 - distance, 0, 1), 2));

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the picture tiles; otherwise its edges are stretched.</summary>
    public bool Repeats { get; private init; }

    /// <summary>
    /// The colour at a point, from (0, 0) at the bottom left to (1, 1). It is asked from several threads.
    /// </summary>
    public Func<Vector2, Color>? Painter { get; private init; }

    /// <summary>An SVG file's path under the art folder, without its extension.</summary>
    public string? ArtPath { get; private init; }

    public string? SvgMarkup { get; private init; }

    public static Texture Painted(int width, int height, Func<Vector2, Color> painter, bool repeats = true) =>
        new(width, height) { Painter = painter, Repeats = repeats };

    public static Texture FromArt(string path, int width, int height, bool repeats = true) =>
        new(width, height) { ArtPath = path, Repeats = repeats };

    public static Texture FromSvg(string markup, int width, int height, bool repeats = true) =>
        new(width, height) { SvgMarkup = markup, Repeats = repeats };

    static Texture Radial(Func<float, float> alphaAt) =>
        Painted(64, 64, uv => Color.White.WithAlpha(alphaAt((uv * 2 - Vector2.One).Length())), repeats: false);
}
