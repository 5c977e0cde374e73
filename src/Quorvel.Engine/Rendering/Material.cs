namespace Quorvel.Engine;

/// <summary>How a surface takes light.</summary>
public enum Shading
{
    /// <summary>By the scene's sun and sky, with shadows.</summary>
    Lit,

    /// <summary>Shows its colours as they are.</summary>
    Unlit,

    /// <summary>Lit, with ripples that drift and glint. For level surfaces: water, slime, lava.</summary>
    Water,
}

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend
{
    Opaque,
    Transparent,

    /// <summary>Adds its light: glows, sparks, beams.</summary>
    Additive,
}

/// <summary>
/// The look of a surface: vertex colour × <see cref="Color"/> × <see cref="MainTexture"/>. It is read afresh each
/// frame, so change it freely, but <see cref="Clone"/> one that is shared first.
/// </summary>
public sealed class Material
{
    public Shading Shading { get; set; }

    public Blend Blend { get; set; }

    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>Texture lengths a second by which the picture drifts; for water, the flow in x and z.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>How far it shines by itself: 0 takes the scene's light, 1 ignores it.</summary>
    public float Glow { get; set; }

    /// <summary>
    /// From 0, matt, to 1: a highlight and a bright rim. Costs by the pixel, so keep it to small things.
    /// </summary>
    public float Gloss { get; set; }

    /// <summary>When set, the parts that something else hides are drawn too, in this colour.</summary>
    public Color? BehindColor { get; set; }

    /// <summary>Cloth in the wind: how far a vertex swings along its z for each unit that it lies from x = 0.</summary>
    public float Wave { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Whether distance fades it into the scene's haze. Off for moons, planets and markers.</summary>
    public bool Hazy { get; set; } = true;

    /// <summary>For what lies flat on another surface, such as a shadow or a marking: wins the tie in depth.</summary>
    public bool Decal { get; set; }

    public static Material Lit(Color? color = null) => new() { Color = color ?? Color.White };

    public static Material Glossy(Color? color = null, float gloss = 1) =>
        new() { Color = color ?? Color.White, Gloss = gloss };

    public static Material Unlit(Color? color = null) =>
        new() { Shading = Shading.Unlit, Color = color ?? Color.White };

    /// <summary>Lit and see-through, by the colour's alpha.</summary>
    public static Material Transparent(Color color) => new() { Blend = Blend.Transparent, Color = color };

    public static Material Additive(Color color, Texture? texture = null) => new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        Color = color,
        MainTexture = texture,
        TwoSided = true,
    };

    /// <summary>See-through if the colour's alpha is below 1. Opaque water is cheaper.</summary>
    public static Material Water(Color color, Vector2 flow = default) => new()
    {
        Shading = Shading.Water,
        Blend = color.A < 1 ? Blend.Transparent : Blend.Opaque,
        Color = color,
        Scroll = flow,
    };

    /// <summary>A flag whose pole stands at x = 0.</summary>
    public static Material Cloth(Color color, Texture? texture = null) =>
        new() { Color = color, MainTexture = texture, Wave = 0.16f, TwoSided = true, Glow = 0.35f };

    /// <summary>A soft round shadow, to put on <see cref="Mesh.FloorQuad"/>.</summary>
    public static Material BlobShadow(float darkness = 0.45f) => new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Transparent,
        Color = new Color(0.02f, 0.06f, 0.14f, darkness),
        MainTexture = Texture.Blob,
        Decal = true,
    };

    public Material Clone() => (Material)MemberwiseClone();
}
