using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>
/// Rasterises each SVG at the sizes at which it is shown, and forgets those that have not been for a while.
/// </summary>
sealed class SvgTextures(GL gl) : IDisposable
{
    const int FramesKept = 900;

    readonly Dictionary<(string File, int Width, int Height), (uint Texture, long LastUsed)> textures = [];
    long frame;

    public void BeginFrame()
    {
        if (++frame % FramesKept == 0)
            ForgetUnusedSince(frame - FramesKept);
    }

    /// <summary>A texture with premultiplied alpha and its top row first.</summary>
    public uint TextureOf(string file, int width, int height)
    {
        var key = (file, width, height);
        uint texture = textures.TryGetValue(key, out var known) ? known.Texture : Upload(file, width, height);
        textures[key] = (texture, frame);
        return texture;
    }

    /// <summary>
    /// Forgets the rasters that the last frame did not draw. Those of the screens before a new scene would otherwise
    /// be held through its loading, when it needs the most memory, though they are seldom shown again before they go.
    /// </summary>
    public void ForgetOthersThanLast() => ForgetUnusedSince(frame);

    public void Dispose() => ForgetUnusedSince(long.MaxValue);

    uint Upload(string file, int width, int height)
    {
        using var bitmap = UiArt.Rasterise(file, width, height);
        return PlainTexture.Create(gl, width, height, PixelFormat.Rgba, bitmap.GetPixels());
    }

    void ForgetUnusedSince(long oldest)
    {
        foreach (var (key, (texture, lastUsed)) in textures)
        {
            if (lastUsed >= oldest)
                continue;

            gl.DeleteTexture(texture);
            textures.Remove(key);
        }
    }
}
