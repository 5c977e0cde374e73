using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>One texture with the distance field of every letter that has been drawn, in rows.</summary>
sealed class GlyphAtlas(GL gl) : IDisposable
{
    const int Side = 2048;

    /// <summary>From ems to the texture.</summary>
    public const float Scale = (float)DistanceField.PixelsPerEm / Side;

    /// <summary>More than one frame is likely to add.</summary>
    const int SpareHeight = 512;

    readonly Dictionary<int, Vector2> origins = [];
    int x, y, rowHeight;

    public uint Texture { get; } = PlainTexture.Create(gl, Side, Side, PixelFormat.Red, pixels: 0);

    /// <summary>Starts afresh when nearly full, which only a great many typed letters bring about.</summary>
    public void BeginFrame()
    {
        if (y < Side - SpareHeight)
            return;

        origins.Clear();
        x = y = rowHeight = 0;
    }

    /// <summary>Where in the texture a letter's origin lies.</summary>
    public Vector2 OriginOf(int codePoint) =>
        origins.TryGetValue(codePoint, out var origin) ? origin : origins[codePoint] = Add(DistanceField.Of(codePoint));

    public void Dispose() => gl.DeleteTexture(Texture);

    Vector2 Add(DistanceField field)
    {
        if (x + field.Width > Side)
            (x, y, rowHeight) = (0, y + rowHeight, 0);

        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, x, y, (uint)field.Width, (uint)field.Height,
            PixelFormat.Red, PixelType.UnsignedByte, field.Pixels);
        var origin = new Vector2(x, y) / Side - field.Origin * Scale;
        x += field.Width;
        rowHeight = Math.Max(rowHeight, field.Height);
        return origin;
    }
}
