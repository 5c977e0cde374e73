/*
 * Tee only lays flat markings, while Cup adds solid scenery and the live parts that catch the
 * ball. Those parts work from the outside in: a wide trigger pulls the ball, the well's hull holds
 * it, and a trigger deep inside handles a ball that has dropped. The flag's textures are drawn
 * once from the digit strokes and handed to a changer with the materials.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>The two ends of every hole: the tee mat, and the cup with its flag.</summary>
static class CupPiece
{
    public const float Radius = 0.4f;

    const int Sides = 24;
    const float Depth = 0.6f;
    const float FunnelRadius = 0.75f;
    const float PoleHeight = 2.1f;

    /// <summary>A ball that has sunk this far cannot come out again.</summary>
    const float PointOfNoReturn = 0.38f;

    /// <summary>The strokes of the digits 1, 2 and 3.</summary>
    static readonly string[] Digits =
    [
        "M46 33 61 22V74",
        "M40 35C42 16 72 17 72 37 72 50 48 58 41 73H74",
        "M41 28C52 15 72 22 70 35 69 44 60 46 54 46 78 46 78 74 56 74 49 74 43 71 40 67",
    ];

    /// <summary>
    /// Must stay below Digits: static fields are set in written order, and FlagsOf reads that
    /// array.
    /// </summary>
    static readonly Texture[] RedFlags = FlagsOf("#F0483E", "#fff");
    static readonly Texture[] NeonFlags = FlagsOf("#FF3DA6", "#C9FBFF");
    /// <summary>
    /// Scaled to 1 wide and 0.72 high, then moved so that its edge is at the pole. The texture's
    /// height is mapped from -0.36..0.36 to 0..1.
    /// </summary>
    static readonly Mesh Cloth = PieceParts.Mat(8, 1, Color.White).Turned(x: -90).Scaled(1 / 8f, 0.72f, 1)
        .At(0.5f, 0, 0).ToMesh(point => new Vector2(point.X, point.Y / 0.72f + 0.5f));

    /// <summary>
    /// Shares its radius and side count with the well, so an opening cut from it fits the wall.
    /// </summary>
    public static (float X, float Z)[] Outline => Plans.Circle(Radius, Sides);

    public static void Tee(Site site)
    {
        var mat = site.Theme.Fairway.Dark.Darker(0.3f);
        // Scaling afterwards keeps the corners round: 0.7 gives 7 segments, where 0.35 would give
        // 3. The sizes become 1.5 and 1.38, which leaves a white border of 0.06.
        var outline = Plans.Rectangle(3, 3, rounding: 0.7f);
        site.Marking(Prism(outline, 0.002f, Color.White.WithAlpha(0.9f)).Scaled(0.5f, 1, 0.5f));
        site.Marking(Prism(outline, 0.005f, mat).Scaled(0.46f, 1, 0.46f));
        site.Marking(Disc(0.3f, mat.Lighter(0.35f), sides: 20, hole: 0.25f).Up(0.008f));
        site.Marking(PieceParts.Chevron(0.5f, Color.White.WithAlpha(0.55f)).Row(2, z: 0.35f).At(0, 0, 1.4f));
    }

    public static void Cup(Site site)
    {
        var well = Lathe([(0, -Depth), (Radius, -Depth), (Radius, 0)], Color.White, Sides).InsideOut();
        var hull = Hulls.Exactly(well, Surfaces.Dead);
        // Six bands of 0.45 run from the well's floor at -0.6 to the pole's top at 2.1.
        const float Band = (PoleHeight + Depth) / 6;
        var pole = Many(6, index => Cylinder(0.028f, Band, index % 2 == 0 ? Color.White : site.Theme.Accent, sides: 6)
            .Up(index * Band - Depth));
        // The white rim stands 0.004 inside the wall, since two faces in one plane would flicker.
        site.Still(
        [
            well.Gradient(Color.Hex(0x05080C), Color.Hex(0x4A5560)),
            Lathe([(Radius - 0.004f, -0.09f), (Radius - 0.004f, 0)], Color.White, Sides).InsideOut(),
        ]);
        site.Still(pole + Sphere(0.07f, Palette.Coins, sides: 8).Up(PoleHeight + 0.04f));
        site.Marking(Disc(1, site.Theme.Fairway.Light.Lighter(0.3f).WithAlpha(0.75f), Sides * 2, hole: Radius));
        site.Marking(Disc(Radius + 0.06f, Color.White, Sides, hole: Radius - 0.005f).Up(0.003f));
        site.Live(() => new Node("Cup") { hull().OnLayer(Layers.Ground), Funnel(), Bottom(), Flag(site.Theme) });
    }

    static Node Funnel()
    {
        // The pull is given the very collider that stands in the node, so both share one reach,
        // 0.35 beyond the cup's edge.
        var reach = new SphereCollider { IsTrigger = true, Radius = FunnelRadius };
        return new Node("Funnel") { reach, new BallPull { isHole = true, collider = reach }, new FindHoleCam() };
    }

    /// <summary>
    /// The trigger's top is at the node's origin, so it spans 0.38 to 0.58 below the floor, just
    /// clear of the well's bottom at 0.6.
    /// </summary>
    static Node Bottom() => new Node("Hole")
    {
        new CylinderCollider { IsTrigger = true, Radius = Radius, Height = 0.2f, Center = Vector3.Down * 0.1f },
        new ResetPos { isHole = true, toPosition = ResetPos.ToPosition.START },
    }.At(0, -PointOfNoReturn, 0);

    /// <summary>A flag for each round of a match.</summary>
    public static Texture[] FlagsOf(string cloth, string ink) =>
        Array.ConvertAll(Digits, digit => Flag(digit, cloth, ink));

    static Node Flag(Theme theme)
    {
        // A theme's own flags need at least one texture, as the first one starts on the cloth.
        var cloths = theme.Flags ?? RedFlags;
        var flags = new HoleMaterialChanger
        {
            flagMaterial = Material.Cloth(Color.White, cloths[0]),
            levelFlagTextures = [.. cloths],
            flagMaterialScifi = Material.Cloth(Color.White, NeonFlags[0]),
            levelFlagTexturesScifi = [.. NeonFlags],
        };
        flags.flagMaterialScifi.Glow = 1;
        // Neon is for themes with glowing walls and no flags of their own; a theme's flags win
        // over the glow.
        var material = theme is { WallGlow: > 0, Flags: null } ? flags.flagMaterialScifi : flags.flagMaterial;
        // Hung at 1.7, the cloth reaches from 1.34 to 2.06, just under the pole's top.
        return new Node("Flag") { flags, new MeshRenderer(Cloth, material) }.At(0, PoleHeight - 0.4f, 0)
            .Turned(0, 12, 0);
    }

    /// <summary>
    /// Both colours go into the markup as they are, so they must be valid SVG colours.
    /// </summary>
    static Texture Flag(string digit, string cloth, string ink) => Texture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 96">
          <rect width="128" height="96" fill="{cloth}"/>
          <path d="M112 0h8v96h-8z" fill="{ink}"/>
          <path d="{digit}" fill="none" stroke="{ink}" stroke-width="13"
                stroke-linecap="round" stroke-linejoin="round"/>
        </svg>
        """, 128, 96, repeats: false);
}
