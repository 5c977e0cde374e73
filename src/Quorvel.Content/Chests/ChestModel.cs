using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>A treasure chest of planks and bands. It stands on the origin and faces the camera, towards -z.</summary>
/// <param name="Clasp">Upright, about its own middle.</param>
/// <param name="Dome">The lid's height, as a share of a half barrel's.</param>
public sealed record ChestModel(Color Wood, Color Trim, Model Clasp, float Dome = 1)
{
    const float Width = 2.1f;
    const float Depth = 1.4f;
    const float Height = 1.1f;
    const float Wall = 0.12f;
    const float Rim = 0.17f;
    const float Band = 0.3f;
    const float Bevel = 0.03f;
    const float BandX = Width / 2 - Band / 2 + 0.05f;
    const int WallPlanks = 3;
    const int LidPlanks = 7;

    /// <summary>The back edge of the opening, where the lid's origin belongs.</summary>
    public static readonly Vector3 Hinge = new(0, Height, Depth / 2);

    /// <summary>What stands on top of the lid.</summary>
    public Model Crest { get; init; } = Model.Empty;

    public float Scale { get; init; } = 1;

    public Model Bottom() =>
    [
        Many(WallPlanks, row => Frame(0, 0.29f, Plank(row)).Up(Rim - 0.02f + row * 0.275f)),
        Frame(0.14f, Rim + 0.03f, Trim),
        Frame(0.14f, Rim, Trim).Up(Height - Rim),
        Box(Band, Height - Rim, Band, Trim, Bevel).At(BandX, 0.05f, 0).Row(2, z: Depth - Band + 0.1f).Mirrored(),
        Rivet().At(BandX, Height / 2, -Depth / 2 - 0.05f).Row(2, y: 0.32f).Mirrored(),
        Torus(0.2f, 0.045f, Trim).Turned(z: 100).At(Width / 2 + 0.08f, 0.5f, 0).Mirrored(),
        Hoard().Up(Height - 0.22f),
    ];

    public Model Lid() => Model.Of(
        Barrel().Scaled(1, Dome, 1).Up(Rim - 0.02f),
        Frame(0.14f, Rim, Trim).Up(0.01f),
        Box(Width - Wall, 0.04f, Depth - Wall, Wood.Darker(0.35f)).Up(Rim / 2),
        Clasp.At(0, 0, -Depth / 2 - 0.13f),
        Crest.Up(Rim + Dome * Depth / 2 - 0.04f)).At(0, 0, -Depth / 2);

    Color Plank(int index) => index % 2 == 0 ? Wood : Wood.Darker(0.1f);

    Model Rivet() => Sphere(0.055f, Trim.Lighter(0.55f), sides: 8);

    /// <summary>Four walls, larger than the chest by <paramref name="outset"/>.</summary>
    static Model Frame(float outset, float height, Color color)
    {
        var wall = Wall + outset / 2;
        return
        [
            Box(Width + outset, height, wall, color, Bevel).Row(2, z: Depth + outset - wall),
            Box(wall, height, Depth + outset, color, Bevel).Row(2, x: Width + outset - wall),
        ];
    }

    Model Barrel()
    {
        const float Radius = Depth / 2;
        Model Along(Model part, float share) => part.Turned(x: 180 * share - 90);
        Model Arch(float radius, float width, Color color) =>
            Extrude(Arc(radius, 0, 180, 12), width, color).Turned(y: 90);

        return
        [
            Arch(Radius - 0.06f, Width - 0.02f, Wood.Darker(0.4f)),
            Many(LidPlanks, index => Along(
                Box(Width - Band, 0.1f, 0.31f, Plank(index).Lighter(0.06f), Bevel).Up(Radius - 0.1f),
                (index + 0.5f) / LidPlanks)),
            Arch(Radius + 0.06f, Band, Trim).At(BandX, 0, 0).Mirrored(),
            Arch(Radius - 0.14f, Band + 0.03f, Wood).At(BandX, 0, 0).Mirrored(),
            Many(4, index => Along(Rivet().At(BandX, Radius + 0.05f, 0), (index + 0.6f) / 4.2f)).Mirrored(),
        ];
    }

    /// <summary>A bed of gold that shines when the lid comes up.</summary>
    static Model Hoard()
    {
        var coin = Cylinder(0.15f, 0.045f, Palette.Coins, sides: 10).Gradient(Color.Hex(0xE08A00), Palette.Coins);
        return Model.Of(
            Box(Width - Wall, 0.05f, Depth - Wall, Color.Hex(0xB86A00)),
            Many(18, index => coin
                .Turned(x: index * 37 % 50 - 25, z: index * 53 % 44 - 22)
                .At((index % 6 - 2.5f) * 0.3f, 0.08f + index * 7 % 3 * 0.03f, (index / 6 - 1) * 0.36f))).Glowing(0.2f);
    }
}
