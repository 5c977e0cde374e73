namespace Quorvel.Engine;

public sealed partial class ParticleSystem
{
    // When particles are born.

    public bool PlaysOnStart { get; init; } = true;

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How many come at once when it begins.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How many it leaves behind for each unit that its node travels.</summary>
    public float PerUnit { get; init; }

    /// <summary>Seconds for which it keeps emitting.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>It begins as if it had been running for a lifetime: for weather, smoke and waterfalls.</summary>
    public bool Prewarm { get; init; }

    // Where they start, and which way they go, in the node's own space.

    /// <summary>They start this far from the node, in the direction in which they leave.</summary>
    public Interval Radius { get; init; }

    /// <summary>They start anywhere in a box of this size.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Degrees between the node's up and their direction: (0, 180) is every way, 90 a level ring.</summary>
    public Interval Cone { get; init; } = (0, 180);

    /// <summary>A burst is spaced evenly round the node's up, like spokes.</summary>
    public bool Even { get; init; }

    public Interval Speed { get; init; }

    /// <summary>
    /// Weather: the <see cref="Area"/> stays in front of the camera, and who leaves it comes in opposite.
    /// </summary>
    public bool FollowsCamera { get; init; }

    // How they move.

    public Interval Lifetime { get; init; } = 1;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    public Vector3 Wind { get; init; }

    /// <summary>Degrees a second round the vertical through the place of their birth.</summary>
    public float Swirl { get; init; }

    /// <summary>How far they sway from side to side.</summary>
    public float Flutter { get; init; }

    // How they look.

    public Interval Size { get; init; } = 0.2f;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share of its life in which a particle pops up from nothing.</summary>
    public float PopIn { get; init; }

    /// <summary>The shares of its life in which it fades in, and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Multiplies the colour of those born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>What their colour turns into as they age.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Degrees by which the picture is turned at birth.</summary>
    public Interval Tilt { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Turns a second about their own upright, like coins and confetti.</summary>
    public float Tumble { get; init; }

    /// <summary>They point the way that they fly, and are longer by this many seconds of flight.</summary>
    public float Stretch { get; init; }

    /// <summary>They lie level instead of facing the camera: ripples and shock waves.</summary>
    public bool LiesFlat { get; init; }
}
