namespace Quorvel.Desktop;

/// <summary>Gives the pixels of sprites, and keeps them for as long as it sees fit.</summary>
public interface ISpriteTextures
{
    /// <summary>
    /// A texture with premultiplied alpha and its bottom row first, for showing at about this many pixels.
    /// </summary>
    uint TextureOf(Sprite sprite, int width, int height);
}
