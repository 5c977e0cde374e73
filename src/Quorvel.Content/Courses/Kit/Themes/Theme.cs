namespace Quorvel.Content;

/// <summary>All that makes a hole look like its tour. The kit dresses every hole with it.</summary>
public sealed record Theme
{
    /// <summary>Sky, sun and haze.</summary>
    public Func<Atmosphere> Atmosphere { get; init; } = () => new Atmosphere { Clouds = 0.5f };

    /// <summary>Particles that follow the camera; see <see cref="Content.Weather"/>.</summary>
    public Template? Weather { get; init; }

    /// <summary>What lies far beyond all scenery, in place of land: planets. It stands at the tee.</summary>
    public Template? Backdrop { get; init; }

    public Land Land { get; init; } = new();

    public Paving Fairway { get; init; } = new(Color.Hex(0x7BDC4A), Color.Hex(0x63C93C));

    /// <summary>The floor of bridges and platforms.</summary>
    public Paving Deck { get; init; } = new(Color.Hex(0xE0A964), Color.Hex(0xCB9150));

    public Color Wall { get; init; } = Color.Hex(0xD9D4C7);

    public Color WallTop { get; init; } = Color.Hex(0xF6F1E4);

    /// <summary>From 0 to 1: makes neon rails of the tops of the walls.</summary>
    public float WallGlow { get; init; }

    /// <summary>The walls and piers of bridges, if they differ from the others.</summary>
    public Color? Railing { get; init; }

    /// <summary>The line that warns of an open edge.</summary>
    public Color Kerb { get; init; } = Color.Hex(0xFFF3C9);

    /// <summary>What the floors stand on.</summary>
    public Color Foundation { get; init; } = Color.Hex(0xA9A59C);

    /// <summary>The paint of what moves or acts on the ball. It should stand out from fairway and walls.</summary>
    public Color Accent { get; init; } = Color.Hex(0xF0483E);

    /// <summary>What the frames of the pieces are made of.</summary>
    public Color Timber { get; init; } = Color.Hex(0xA9693A);

    public Color Metal { get; init; } = Color.Hex(0x67728A);

    /// <summary>In place of the cup's red flags, where those would be lost against the land.</summary>
    public Texture[]? Flags { get; init; }

    /// <summary>Stands on the floor at each end and corner of a wall. About 0.45 wide, and under 1 high.</summary>
    public Model Post { get; init; } = Shapes.Box(0.44f, 0.9f, 0.44f, Color.Hex(0xF6F1E4), bevel: 0.06f).Up(-0.32f);

    /// <summary>Repeated on top of the walls, which run along its z. Keep it to a dozen or two triangles.</summary>
    public (Model Model, float Spacing)? WallOrnament { get; init; }

    /// <summary>Seen from afar on every hole, and the heart of the tour's island. Its front faces -z.</summary>
    public Model Landmark { get; init; } = Model.Empty;

    /// <summary>What lies far below a hole that has no land, given the bounds of its floors.</summary>
    public Func<Bounds, Model>? Depths { get; init; }

    /// <summary>Added to the tour's island, which is 6 in radius and has its top at y = 0.</summary>
    public Model IslandTrim { get; init; } = Model.Empty;

    /// <summary>In place of the rock under the tour's island: 6 in radius, with its top at y = 0.</summary>
    public Model? IslandBase { get; init; }

    public Lining[] Linings { get; init; } = [];

    /// <summary>Strewn in this order, so list the large before the small.</summary>
    public Scatter[] Scenery { get; init; } = [];
}
