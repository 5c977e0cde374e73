using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>What stands still in the ball's way.</summary>
public static class Obstacles
{
    /// <summary>Obstacles reach this far into the floor, so that none hovers on a slope.</summary>
    const float Root = 0.3f;

    /// <summary>A piece of wall that lies across the lane.</summary>
    public static Piece Barrier(float length) => site =>
    {
        var post = site.Theme.Post.At(length / 2, 0, 0).Mirrored();
        var plan = Plans.Rectangle(length + 0.36f, 0.36f, rounding: 0.17f);
        site.Solid([Walled(site.Theme, Plans.Rectangle(length, 0.32f), WallBuilder.Height), post],
            Plain(plan, WallBuilder.Height));
    };

    /// <summary>A block of wall of any outline; see <see cref="Plans"/>.</summary>
    public static Piece Block((float X, float Z)[] plan, float height = 0.55f) =>
        site => site.Solid(Walled(site.Theme, plan, height), Plain(plan, height));

    /// <summary>Any model that the ball meets as a round pillar: a barrel, a tree, a statue.</summary>
    public static Piece Round(Model model, float radius) => site =>
    {
        // The top is pointed, so that a ball cannot come to rest on it.
        float height = model.Bounds.Max.Y;
        var shape = Lathe([(radius, -Root), (radius, height * 0.8f), (0, height * 0.8f + radius)], Color.White,
            sides: 48);
        site.Solid(model, shape);
    };

    /// <summary>Any model that the ball meets as the box round it: a crate, a tomb.</summary>
    public static Piece Boxed(Model model) => site => site.Solid(model,
        Box(model.Bounds.Size.X, model.Bounds.Max.Y + Root, model.Bounds.Size.Z, Color.White)
            .At(model.Bounds.Center with { Y = -Root }));

    /// <summary>A model that the ball meets exactly as it looks, or as <paramref name="shape"/> does.</summary>
    public static Piece Solid(Model model, Model? shape = null) => site => site.Solid(model, shape);

    /// <summary>Scenery on or over the floor that the ball passes through.</summary>
    public static Piece Prop(Model model) => site => site.Still(model);

    /// <summary>Throws back a ball that touches it, faster by <paramref name="kick"/> units a second.</summary>
    public static Piece Bumper(float radius = 0.45f, float kick = 6, Model? model = null) => site =>
    {
        var look = model ?? BumperModel(site.Theme).Scaled(radius, 0.5f + radius * 0.4f, radius);
        site.Live(() => new Node("Bumper")
        {
            Hulls.Cylinder(radius, 0.6f)(),

            // A wheel swells along its own x and y, so it lies on its back. Its trigger is only a hair wider than
            // the solid, so that the kick comes after the bounce instead of working against it.
            new Node("Wheel")
            {
                new SphereCollider { IsTrigger = true, Radius = radius + 0.01f },
                new BouncyWheel { force = kick * PieceParts.BallMass, bounceEffectSpeed = 16, maxScale = 0.25f },
                PieceParts.Look(look, Material.Glossy(gloss: 0.5f)).At(0, 0, -BallController.Radius).Turned(90, 0, 0),
            }.At(0, BallController.Radius, 0).Turned(-90, 0, 0),
        });
    };

    /// <summary>A wall with a doorway in it, as the outline of an upright model.</summary>
    public static (float X, float Y)[] Archway(float width, float height, float doorWidth, float doorHeight)
    {
        float half = doorWidth / 2;
        var arch = Arc(half, 0, 180, 8).Select(point => (point.X, point.Y + doorHeight - half));
        return [(-half, -2), (-width / 2, -2), (-width / 2, height), (width / 2, height), (width / 2, -2), (half, -2),
            .. arch];
    }

    static Model BumperModel(Theme theme) =>
    [
        Cylinder(0.92f, 0.14f, theme.Metal, sides: 16),
        Cylinder(0.75f, 0.6f, Color.White, sides: 16),
        Torus(0.8f, 0.2f, theme.Accent).Up(0.3f),
        Dome(0.95f, theme.Accent, sides: 16).Scaled(1, 0.3f, 1).Up(0.6f),
        Prism(Star(5, 0.55f, 0.26f), 0.12f, Palette.Coins).Glowing(0.6f).Up(0.8f),
    ];

    static Model Plain((float X, float Z)[] plan, float height) => Prism(plan, height + Root, Color.White).Up(-Root);

    static Model Walled(Theme theme, (float X, float Z)[] plan, float height) =>
    [
        Prism(plan, height + Root - 0.08f, theme.Wall).Up(-Root),
        Prism(plan, 0.08f, theme.WallTop).Glowing(theme.WallGlow)
            .Warped(point => point - point.Flat.Normalized * point.Y * 0.8f).Up(height - 0.08f),
    ];
}
