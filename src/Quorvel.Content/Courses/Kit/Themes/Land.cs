namespace Quorvel.Content;

public enum LandForm
{
    /// <summary>Land up to the horizon.</summary>
    Mainland,

    /// <summary>Land round the hole, in a sea with far islands.</summary>
    Island,

    /// <summary>Land round the hole, in the air. Rivers and ponds cut right through it.</summary>
    Floating,

    /// <summary>None: the floors hang on their own hulls, and only scenery of the air is strewn.</summary>
    None,
}

/// <summary>What a theme's holes stand on.</summary>
public sealed record Land
{
    public LandForm Form { get; init; }

    public Color Ground { get; init; } = Color.Hex(0x4FAE45);

    /// <summary>Blended with the ground in wide patches.</summary>
    public Color Patches { get; init; } = Color.Hex(0x86C443);

    /// <summary>The colours of crops: they make a patchwork of the land, beyond a verge round the hole.</summary>
    public Color[] Fields { get; init; } = [];

    /// <summary>Wherever it is steep.</summary>
    public Color Cliff { get; init; } = Color.Hex(0xA58A68);

    /// <summary>Along the water, or the floor of a dry gorge.</summary>
    public Color Shore { get; init; } = Color.Hex(0xEBD9A0);

    /// <summary>The tops of the hills, if they differ.</summary>
    public Color? Peaks { get; init; }

    /// <summary>Null leaves rivers and ponds dry.</summary>
    public Color? Water { get; init; } = Color.Hex(0x2BA8EE);

    /// <summary>From 0 to 1: for lava, or a swamp that shines.</summary>
    public float WaterGlow { get; init; }

    /// <summary>How far the water lies below the lowest land. Several units make gorges of the rivers.</summary>
    public float WaterDepth { get; init; } = 0.75f;

    /// <summary>The height of the far hills.</summary>
    public float Hills { get; init; } = 8;

    /// <summary>Above 0, hills rise in flat-topped steps of this height.</summary>
    public float Steps { get; init; }

    /// <summary>How far an island reaches beyond the hole.</summary>
    public float Reach { get; init; } = 7;
}
