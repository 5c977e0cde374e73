/*
 * Checks rolling and bouncing where colliders meet: over seams in a floor, at the joint of two
 * walls and in the corners of a closed pen. The first two kinds of test run a Body through an app,
 * while the pen test steps a bare SphereState directly in the physics space, which lets it try
 * thousands of shots. The last test covers how two materials agree on a bounciness.
 */
using static Quorvel.Engine.Tests.Range;

namespace Quorvel.Engine.Tests;

public class RollingTests
{
    /// <summary>
    /// Three angles, two speeds and two kinds of wall make 12 rows; the slow head-on case against
    /// triangles is the 13th.
    /// </summary>
    public static TheoryData<float, float, bool> Banks()
    {
        var banks = new TheoryData<float, float, bool>();
        foreach (var angle in (float[])[15, 45, 90])
        {
            foreach (var speed in (float[])[5, 40])
                banks.AddRange((angle, speed, true), (angle, speed, false));
        }

        banks.Add(90, 2, true);
        return banks;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(30)]
    public void ABallNeitherHopsNorVeersAtSeams(float speed)
    {
        using var app = new TestApp();
        app.Add(Sheet(16, 8, (column, row) => new Vector3(column / 2f - 4, 0, row / 2f)));
        // The sheet ends at z 4, this slab spans 4 to 6, the prism 6 to 8 and the last slab 8 to
        // 12. Their tops lie at height 0, so the ball crosses from one kind of collider to another
        // without a step.
        app.Add(Slab(8, 2).At(0, 0, 5));
        app.Add(new Node { new PrismCollider([new(-4, 6), new(4, 6), new(4, 8), new(-4, 8)], -1, 0) });
        app.Add(Slab(8, 4).At(0, 0, 10));
        var heading = new Vector3(0.2f, 0, 1).Normalized;
        var ball = app.Ball(new Vector3(-1, Radius, 0.3f), heading * speed);

        // The step limit ends the loop if the ball gets stuck; the check after it then fails.
        for (var step = 0; step < 1000 && ball.Node.Position.Z < 9; step++)
        {
            app.Steps();
            Assert.Equal(Radius, ball.Node.Position.Y, 1e-4f);
            Assert.Equal(heading.Yaw, ball.Velocity.Yaw, 0.01f);
        }

        Assert.True(ball.Node.Position.Z >= 9);
    }

    [Theory]
    [MemberData(nameof(Banks))]
    public void AWallGivesBackItsBouncinessAtAJoint(float angle, float speed, bool ofTriangles)
    {
        using var app = new TestApp();
        // Without gravity the wall alone changes the velocity.
        Physics.Space.Gravity = Vector3.Zero;
        foreach (var side in (float[])[-1, 1])
        {
            // The halves meet at x 0 with their faces at z 0. A side of -1 mirrors the sheet and
            // so reverses its winding, which means the triangles must be solid from both faces.
            app.Add(ofTriangles
                ? Sheet(1, 1, (column, row) => new Vector3(column * side * 9, row * 2 - 1, 0), Rubber)
                : new Node { new BoxCollider { Size = new(9, 2, 0.3f), Material = Rubber } }.At(side * 4.5f, 0, 0.15f));
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var before = new Vector3(cos, 0, sin) * speed;
        // Starting 0.11 s of travel before the joint puts the impact at x 0 in the middle of the
        // sixth step, so the step has to be split at the contact.
        var ball = app.Ball(new Vector3(0, 0, -Radius) - before * 0.11f, before);
        app.Steps(10);

        Assert.Equal(before.X, ball.Velocity.X, speed * 0.001f);
        // Head on at speed 5, the ball must leave at 4.5, give or take 0.005.
        Assert.Equal(-0.9f * before.Z, ball.Velocity.Z, speed * 0.001f);
    }

    [Theory]
    [InlineData(40, 10_000)]
    [InlineData(80, 2_000)]
    public void NoShotLeavesAPen(float speed, int shots)
    {
        using var app = new TestApp();

        // A star of walls without thickness, with sharp corners both ways, under a lid.
        app.Add(Sheet(10, 1, (column, row) =>
            new Vector3(0, row * 2, column % 2 == 0 ? 5 : 2.5f).Rotated(Quaternion.Euler(0, column % 10 * 36, 0)),
            Rubber));
        // The floor reaches 6 units each way, beyond the star's points at 5. The lid's underside
        // is at height 2, where the walls end.
        app.Add(Sheet(4, 4, (column, row) => new Vector3(column * 3 - 6, 0, row * 3 - 6)));
        app.Add(Slab(12, 12).At(0, 3, 0));
        // The fixed seed repeats the same shots on each run, so a failing shot number can be tried
        // again.
        var (space, random) = (Physics.Space, new Random(1));
        var centre = new Vector3(0, Radius, 0);
        var ball = new SphereState { Radius = Radius, Position = centre };

        for (var shot = 0; shot < shots; shot++)
        {
            var aim = Quaternion.Euler(random.NextSingle() * -10, random.NextSingle() * 360, 0);
            // Only the velocity is set anew. The position carries over, so a shot starts wherever
            // the last one ended, often against a wall or in a corner.
            ball.Velocity = Vector3.Forward.Rotated(aim) * speed;
            for (var step = 0; step < 12; step++)
                space.Step(ball, Time.Step);
            // From the centre of a star each inner point is in plain view, so anything solid on
            // the line means the ball has got out.
            var isOutside = space.Linecast(centre, ball.Position, Physics.AllLayers, out _);
            Assert.False(isOutside, $"Shot {shot} is at {ball.Position}.");
        }
    }

    [Theory]
    [InlineData(Combine.Average, Combine.Average, 0.5f)]
    [InlineData(Combine.Average, Combine.Minimum, 0.2f)]
    [InlineData(Combine.Multiply, Combine.Minimum, 0.16f)]
    [InlineData(Combine.Multiply, Combine.Maximum, 0.8f)]
    public void TheLaterCombineRuleWins(Combine one, Combine other, float expected)
    {
        // The expected values rank the rules as Average, Minimum, Multiply, Maximum. Multiply with
        // Minimum gives 0.2 * 0.8 = 0.16, not 0.2, and the order of the two materials must not
        // matter.
        var dull = new PhysicsMaterial { Bounciness = 0.2f, BounceCombine = one };
        var lively = new PhysicsMaterial { Bounciness = 0.8f, BounceCombine = other };

        Assert.Equal(expected, dull.BouncinessWith(lively), 1e-5f);
        Assert.Equal(expected, lively.BouncinessWith(dull), 1e-5f);
    }
}
