/*
 * Loads the particle pictures into static textures that the effects share. Of turns a short name
 * into an art path and loads it at 128 by 128, without repeating. Ribbon is painted in code
 * instead: its opacity is 0 at either edge and full from a fifth of the way in, since 0.2 * 5 = 1,
 * which leaves the middle three fifths solid.
 */
namespace Quorvel.Content;

/// <summary>The pictures that particles are drawn with. Most are white, to be tinted.</summary>
public static class EffectArt
{
    public static readonly Texture Balloon = Of("balloon");
    public static readonly Texture Bolt = Of("bolt");
    public static readonly Texture Bubble = Of("bubble");
    public static readonly Texture Chunk = Of("chunk");
    public static readonly Texture Coin = Of("coin");
    public static readonly Texture Confetti = Of("confetti");
    public static readonly Texture Drop = Of("drop");
    public static readonly Texture Flame = Of("flame");
    public static readonly Texture Flower = Of("flower");
    public static readonly Texture Ghost = Of("ghost");
    public static readonly Texture Heart = Of("heart");
    public static readonly Texture Leaf = Of("leaf");
    public static readonly Texture Note = Of("note");
    public static readonly Texture Puff = Of("puff");
    public static readonly Texture Ring = Of("ring");
    public static readonly Texture Skull = Of("skull");
    public static readonly Texture Snowflake = Of("snowflake");
    public static readonly Texture Sparkle = Of("sparkle");
    public static readonly Texture Star = Of("star");
    public static readonly Texture Swirl = Of("swirl");

    /// <summary>For trails: solid in the middle, with soft edges.</summary>
    public static readonly Texture Ribbon = Texture.Painted(32, 1, repeats: false, painter: uv =>
        Color.White.WithAlpha(Noise.Eased((0.5f - MathF.Abs(uv.X - 0.5f)) * 5)));

    /// <summary>
    /// A new picture needs art under "effects/" with exactly this name. The field initialisers call
    /// this together, when the class is first used.
    /// </summary>
    static Texture Of(string name) => Texture.FromArt($"effects/{name}", 128, 128, repeats: false);
}
