/*
 * Builds the colliders and the ball that the physics tests share, and advances an app in whole
 * physics steps. Floors made by Slab have their top at height 0, so a resting ball has its centre
 * at Radius.
 */
namespace Quorvel.Engine.Tests;

/// <summary>Floors, walls and a ball to try the physics with.</summary>
static class Range
{
    public const float Radius = 0.18f;

    /// <summary>
    /// The combine rules let 0 friction and 0.9 bounciness prevail over the ball's own 0.3.
    /// </summary>
    public static readonly PhysicsMaterial Rubber =
        new() { Friction = 0, Bounciness = 0.9f, FrictionCombine = Combine.Minimum, BounceCombine = Combine.Maximum };

    public static Body Ball(this TestApp app, Vector3 position, Vector3 velocity = default)
    {
        var body = new Body { Mass = 3, Velocity = velocity };
        var surface = new PhysicsMaterial { Bounciness = 0.3f };
        app.Add(new Node("Ball") { body, new SphereCollider { Radius = Radius, Material = surface } }.At(position));
        return body;
    }

    /// <summary>
    /// A frame as long as Time.Step holds one physics step, so the count is exact, unlike with 1/60
    /// s frames.
    /// </summary>
    public static void Steps(this TestApp app, int count = 1)
    {
        for (var step = 0; step < count; step++)
            app.App.Frame(Time.Step);
    }

    /// <summary>A box whose top is at height 0.</summary>
    public static Node Slab(float width, float depth) =>
        [new BoxCollider { Size = new Vector3(width, 1, depth), Center = Vector3.Down / 2 }];

    /// <summary>A sheet of triangles, two to a cell.</summary>
    public static Node Sheet(int columns, int rows, Func<int, int, Vector3> corner, PhysicsMaterial? material = null)
    {
        var cells = from row in Enumerable.Range(0, rows)
                    from column in Enumerable.Range(0, columns)
                    select (column, row);
        (int, int)[] order = [(0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0)];
        // Corners are not shared between triangles: a cell yields six, and the indices simply
        // count up. The corner function is asked repeatedly for the same point and must answer
        // alike, or gaps open at the seams. It receives columns and rows up to and including the
        // given counts.
        Vector3[] corners =
            [.. cells.SelectMany(cell => order.Select(it => corner(cell.column + it.Item1, cell.row + it.Item2)))];
        return [new MeshCollider(corners, [.. Enumerable.Range(0, corners.Length)]) { Material = material }];
    }
}
