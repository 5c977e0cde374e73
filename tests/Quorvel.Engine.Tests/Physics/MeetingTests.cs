/*
 * Runs moving balls against triggers, layers, moving floors and rays, and reads the outcome from
 * positions, velocities and a log of callbacks. The tests build their scenes from the floors, ball
 * and stepping helpers of Range. Drive moves a node by an animated clip, either in physics steps
 * or in frames, so the same motion can be checked both ways. Listener writes down its callbacks in
 * order, which lets a test compare the whole history at once.
 */
using static Quorvel.Engine.Tests.Range;

namespace Quorvel.Engine.Tests;

public class MeetingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFastBallOrGhostSetsOffAThinTriggerOnce(bool isGhost)
    {
        using var app = new TestApp();
        var listener = new Listener();
        app.Add(Slab(4, 40));
        app.Add(new Node { new BoxCollider { Size = new(2, 2, 0.01f), IsTrigger = true }, listener }.At(0, 0, 2));
        // At 40 units a second and steps of 0.02 s the ball moves 0.8 a step, as the ghost does by
        // hand. Around the trigger at z 2 its centre goes from 1.6 to 2.4, and with a radius of
        // 0.18 it touches the thin box at neither end. Only a test of the path between the two can
        // notice the meeting.
        var ball = app.Ball(new Vector3(0, Radius, 0), Vector3.Forward * 40);
        ball.IsKinematic = isGhost;

        for (var step = 0; step < 8; step++)
        {
            ball.Node.Position += Vector3.Forward * (isGhost ? 0.8f : 0);
            app.Steps();
        }

        Assert.Equal(["enter", "stay", "exit"], listener.Heard);
    }

    [Fact]
    public void IgnoredLayersAndOtherBallsArePassedThrough()
    {
        using var app = new TestApp();
        app.Add(Slab(4, 40));
        app.Add(new Node { new BoxCollider() }.At(0, 0, 2).OnLayer(9));
        var listener = new Listener();
        app.Add(new Node { new BoxCollider(), listener }.At(0, 0, 6));
        app.Ball(new Vector3(0, Radius, 4));
        var ball = app.Ball(new Vector3(0, Radius, 0), Vector3.Forward * 10);
        Physics.IgnoreLayers(9, ball.Node.Layer, true);
        app.Steps(50);

        Assert.Equal(["contact"], listener.Heard);
        // Unhindered, the ball would be near z 10 by now. Ending between 4.2 and 5.5 means it went
        // through the box at 2 and the ball at 4 and was stopped by the box at 6.
        Assert.InRange(ball.Node.Position.Z, 4.2f, 5.5f);
    }

    [Theory]
    [InlineData(true, 2, 0)]
    [InlineData(false, 2, 0)]
    [InlineData(true, 0, 2)]
    [InlineData(false, 0, -2)]
    public void AMovingFloorCarriesItsBall(bool inPhysicsSteps, float sideways, float upward)
    {
        using var app = new TestApp();
        var deck = app.Add(Slab(1, 1));
        var ball = app.Ball(new Vector3(0, Radius, 0));
        // The ball settles on the deck before the motion starts.
        app.Frames(10);
        // The factor is 0 at time 0 and its speed, 1 - e^-t, also starts at 0, so the deck moves
        // off without a jerk. After 4 s it is about 3.02, which times 2 gives the 6 units behind
        // the check for more than 5.
        Drive(deck, inPhysicsSteps, time => new Vector3(sideways, upward, 0) * (time - 1 + MathF.Exp(-time)));
        app.Seconds(4);

        Assert.True(deck.Position.Length() > 5);
        Assert.InRange(Vector3.Distance(deck.Position + Vector3.Up * Radius, ball.Node.Position), 0, 0.08f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlowMoverPushesAtItsOwnEvenSpeed(bool inPhysicsSteps)
    {
        using var app = new TestApp();
        app.Add(Slab(4, 40));
        var piston = app.Add(new Node { new BoxCollider { Material = Rubber } });
        Drive(piston, inPhysicsSteps, time => Vector3.Forward * time * 0.8f);
        var ball = app.Ball(new Vector3(0, Radius, 0.8f));
        // Strong drag keeps the ball from running ahead of the piston, so its speed shows what the
        // piston gives it.
        ball.Drag = ball.AngularDrag = 0.9f;
        app.Seconds(1);

        for (var frame = 0; frame < 60; frame++)
        {
            app.Frames();
            // Frames of 1/60 s do not line up with steps of 0.02 s, so a step sees one or two
            // frames of movement. Taken naively, that would be a speed of 0.67 or 1.33, and both
            // fall outside the tolerance.
            Assert.Equal(0.8f, ball.Velocity.Z, 0.1f);
        }
    }

    [Fact]
    public void RaysMeetTheNearestSolidOfTheirLayersAndNeverSlipThroughASeam()
    {
        using var app = new TestApp();
        var floor = app.Add(Sheet(8, 8, (column, row) => new Vector3(column * 0.3f, 0, row * 0.3f)).OnLayer(8));
        var drum = app.Add(new Node { new CylinderCollider { Radius = 9 } }.At(0, 2, 0).Scaled(2).OnLayer(9));
        // The trigger's top reaches y 5, above the floor and on the same layer, so a ray that did
        // not skip triggers would report it first.
        app.Add(new Node { new SphereCollider { Radius = 9, IsTrigger = true } }.At(0, -4, 0).OnLayer(8));

        for (var half = 1; half < 16; half++)
        {
            // Cells are 0.3 wide and split along their diagonal, so odd halves hit the middle of
            // that edge and even ones a corner shared by several triangles.
            var above = new Vector3(half * 0.15f, 10, half * 0.15f);
            Assert.True(Physics.Raycast(above, Vector3.Down, 20, 1 << 8, out var hit));
            Assert.Equal((floor, Vector3.Up), (hit.Collider.Node, hit.Normal));
        }

        var hits = new List<RayHit>();
        Physics.RaycastAll(new Vector3(1, 10, 1), Vector3.Down, 20, Physics.AllLayers, hits);
        Assert.Equal([(drum, 7), (floor, 10)], hits.Select(hit => (hit.Collider.Node, MathF.Round(hit.Distance, 3))));
    }

    /// <summary>
    /// The clip lasts 99, longer than any test here runs, so the motion neither ends nor repeats.
    /// </summary>
    static void Drive(Node node, bool inPhysicsSteps, Func<float, Vector3> positionAt) => node.Add(
        new Animator { InPhysicsSteps = inPhysicsSteps }
            .State("Go", new Clip(99).Pose(time => node.Position = positionAt(time))));

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Heard.Add("enter");

        protected override void OnTriggerStay(Collider other) => Heard.Add("stay");

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

        protected override void OnCollisionEnter(Collider other) => Heard.Add("contact");
    }
}
