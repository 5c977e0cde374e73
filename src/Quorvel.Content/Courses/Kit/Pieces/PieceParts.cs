using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>What many pieces are put together from.</summary>
public static class PieceParts
{
    /// <summary>The animation parameter by which every course object sets its animation off.</summary>
    public const string Start = "Start";

    public const float BallMass = 3;
    public const float Gravity = 20;

    const string Idle = "Idle";
    const string Running = "Running";

    /// <summary>A model to be moved, scaled or hidden.</summary>
    public static Node Look(Model model, Material? material = null) => new("Look")
    {
        new MeshRenderer(model.ToMesh(), material ?? Material.Lit()) { Shadow = ShadowCasting.Moving },
    };

    /// <summary>
    /// Plays a clip from the moment that the round begins, so that ghosts meet things as they once did.
    /// </summary>
    public static Node FromTheStart(this Node node, Clip clip) => node
        .With(new Animator { InPhysicsSteps = true }.State(Idle).State(Running, clip).OnTrigger(Start, Running))
        .With(new ObsticleSync());

    /// <summary>Plays a clip once each time that a course object asks for it.</summary>
    public static Animator OnDemand(Clip clip) => new Animator { InPhysicsSteps = true }
        .State(Idle).State(Running, clip).OnBool(Start, true, Running, from: Idle).OnEnd(Running, Idle);

    /// <summary>Keeps a node that the ball cannot touch in motion.</summary>
    public static Node Always(this Node node, Movement movement) =>
        node.With(new Animator().State(Running, movement.ClipFor(node)));

    /// <summary>A box on the floor that notices the ball.</summary>
    public static BoxCollider Trigger(float width, float height, float length) =>
        new() { IsTrigger = true, Size = new Vector3(width, height, length), Center = Vector3.Up * height / 2 };

    /// <summary>A flat rectangle with enough corners to follow the floor.</summary>
    public static Model Mat(float width, float length, Color color)
    {
        var (columns, rows) = ((int)MathF.Ceiling(width), (int)MathF.Ceiling(length * 2));
        var builder = new ModelBuilder();
        builder.Sheet(columns, rows, (column, row) => new Vertex(
            new Vector3((column / (float)columns - 0.5f) * width, 0, (row / (float)rows - 0.5f) * length), Vector3.Up,
                color));
        return builder.ToModel();
    }

    /// <summary>A flat arrowhead that points along z.</summary>
    public static Model Chevron(float width, Color color) => Prism(
        [(0, 0.3f), (0.5f, -0.1f), (0.5f, -0.35f), (0, 0.05f), (-0.5f, -0.35f), (-0.5f, -0.1f)], 0.004f, color)
        .Scaled(width, 1, width);

    /// <summary>A bar along x in bands of two colours, standing on the origin.</summary>
    public static Model StripedBar(float length, float height, float depth, Color first, Color second)
    {
        int bands = 2 * (int)(length / 0.9f) + 1;
        return Many(bands, band => Box(length / bands, height, depth, band % 2 == 0 ? first : second, bevel: 0.03f)
            .At((band - (bands - 1) / 2f) * length / bands, 0, 0));
    }

    /// <summary>Two legs that reach down to the land, and a beam across their tops.</summary>
    public static Model Gantry(float width, float height, Color color) =>
    [
        Box(0.3f, height + 2, 0.3f, color, bevel: 0.04f).At(width / 2, -2, 0).Mirrored(),
        Box(width + 0.7f, 0.3f, 0.38f, color.Lighter(0.12f), bevel: 0.05f).Up(height),
    ];
}
