namespace Quorvel.Engine;

/// <summary>
/// A scene's light, sky and haze. A lit surface shows its colour times the light that reaches it: from the sky above,
/// the ground below, and the sun. Sky light and sunlight that add up to about 1 show a floor in its own paint.
/// </summary>
public sealed class Atmosphere : Component
{
    /// <summary>The way that the sun's rays travel, so its y is negative.</summary>
    public Vector3 SunDirection { get; init; } = new(0.5f, -0.78f, 0.38f);

    public Color SunColor { get; init; } = new(0.45f, 0.37f, 0.2f);

    public Color SkyLight { get; init; } = new(0.68f, 0.74f, 0.86f);

    public Color GroundLight { get; init; } = new(0.64f, 0.61f, 0.62f);

    /// <summary>Without a sky, the camera's background colour shows.</summary>
    public bool HasSky { get; init; } = true;

    public Color SkyTop { get; init; } = Color.Hex(0x2F8FEA);

    public Color SkyHorizon { get; init; } = Color.Hex(0xC4E9FF);

    /// <summary>The sky straight down, for a course that floats; by default the haze's colour.</summary>
    public Color? SkyBelow { get; init; }

    /// <summary>How cloudy it is, from 0 to 1.</summary>
    public float Clouds { get; init; }

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>How starry it is, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>The way to a full moon, if there is one.</summary>
    public Vector3? Moon { get; init; }

    /// <summary>Degrees by which clouds and stars are turned about the vertical.</summary>
    public float Rotation { get; set; }

    public Color HazeColor { get; init; } = Color.Hex(0xC4E9FF);

    /// <summary>The distance at which things begin to fade.</summary>
    public float HazeStart { get; init; } = 30;

    /// <summary>The distance beyond which nothing shows.</summary>
    public float HazeEnd { get; init; } = 160;

    /// <summary>Where shadows fall; the smaller, the crisper. By default, round everything that casts one.</summary>
    public Bounds? ShadowArea { get; set; }

    protected override void OnEnable()
    {
        Stage.Current.OwnAtmosphere = this;
        Stage.Current.StillShadowsVersion++;
    }

    protected override void OnDisable()
    {
        if (Stage.Current.OwnAtmosphere == this)
            Stage.Current.OwnAtmosphere = null;
    }
}
