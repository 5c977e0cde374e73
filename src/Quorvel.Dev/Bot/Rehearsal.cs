/*
 * Simulates strokes in a copied collision space, step by step, without touching the running game.
 * The constructor first records where the ball will lie after each step of waiting; Try then
 * starts from one of those places and rolls until there is an Ending. Both go through Begin, which
 * puts ball, movers, zones and pin in their starting state, and then Advance, which takes one
 * physics step. They share one ball, one space and one step counter, so Begin must come before the
 * first Advance, and two runs cannot overlap.
 */
namespace Quorvel.Dev;

/// <summary>
/// Tries strokes from where the player's ball lies, in a copy of the level's physics. The ball's and the course
/// objects' own rules give the drags and forces; nothing in the game notices.
/// </summary>
sealed partial class Rehearsal
{
    /// <summary>A ball that is still going after this many steps is not worth waiting for.</summary>
    public const int LongestRoll = 700;

    readonly BallController player;
    readonly CollisionSpace space = Physics.Space.Copy();
    readonly List<Timetable> movers;
    readonly PhysicsMaterial walls;
    readonly SphereState ball = new() { Radius = BallController.Radius };
    /// <summary>
    /// The index is the delay in steps; entry 0 is where the ball lies now.
    /// </summary>
    readonly List<Vector3> waitingPlaces = [];
    readonly Vector3 cup;
    readonly float waterResetSpeed = GameManager.i.waterResetSpeed;
    readonly int mask;

    int step;
    Pin pin;
    float speed;
    Vector3 moved;

    public Rehearsal(BallController player, Scout scout, int longestDelay)
    {
        this.player = player;
        cup = Scenes.FindAll<ResetPos>().Last(zone => zone.isHole).Node.Position;
        mask = Physics.MetBy(player.Node.Layer);
        // The movers must be known for the longest wait and the full roll after it: a delay of 100
        // needs 800 steps.
        movers = scout.Foresee(space, longestDelay + LongestRoll);
        // Advance changes this material through SetWallsDead, so the rehearsal needs its own, and
        // the copied placements that used the player's must be pointed at it.
        walls = player.wallPHMaterial.Copy();
        foreach (var placement in space.Placements.Where(placement => placement.Material == player.wallPHMaterial))
            placement.Material = walls;
        zones = space.Placements.Where(placement => placement.IsTrigger)
            .ToDictionary(placement => placement, placement => placement.Collider.Node.Components.ToArray());
        // Comes last, because it already runs Begin, which needs the movers and zones.
        WatchTheWait(longestDelay);
    }

    public Vector3 Cup => cup;

    public bool HasMovers => movers.Count > 0;

    /// <summary>The longest wait after which the ball is still there to be shot.</summary>
    public int LongestDelay => waitingPlaces.Count - 1;

    public Vector3 PlaceAfter(int delay) => waitingPlaces[Math.Clamp(delay, 0, LongestDelay)];

    public Outcome Try(Stroke stroke)
    {
        Begin(PlaceAfter(stroke.Delay), stroke.Delay);
        var direction = AimMaths.RotateForceDirUp(AimMaths.Turned(Vector3.Forward, stroke.Yaw), player.TiltAngle);
        ball.Velocity = direction * player.ImpulseOf(stroke.Force) / ball.Mass;

        var nearest = float.MaxValue;
        Ending? ending = null;
        while (ending == null)
        {
            // step starts at the delay, so a ball that is still going is given up after its 701st
            // step.
            ending = Advance(mayRest: true) ?? (step - stroke.Delay > LongestRoll ? Ending.Restless : null);
            nearest = MathF.Min(nearest, Vector3.DistanceSquared(ball.Position, cup));
        }

        return new Outcome(ending.Value, ball.Position, (step - stroke.Delay) * Time.Step, MathF.Sqrt(nearest));
    }

    /// <summary>A ball on a mover goes on with it while the bot waits.</summary>
    void WatchTheWait(int longestDelay)
    {
        Begin(player.Node.Position, 0);
        waitingPlaces.Add(ball.Position);
        // Off a lift, the same place is repeated for each delay. On one, an ending cuts the list
        // short: if the fifth step ends it, five places are kept and LongestDelay is 4.
        while (waitingPlaces.Count <= longestDelay && (!player.onLift || Advance(mayRest: false) == null))
            waitingPlaces.Add(ball.Position);
    }

    void Begin(Vector3 position, int delay)
    {
        // Counted from now and not from the stroke, so that the movers stand where they will be
        // once the wait is over.
        step = delay;
        ShowMovers();
        ResetZones();
        (ball.Mask, ball.Mass) = (mask, player.groundMass);
        ball.Velocity = ball.Spin = ball.Force = moved = Vector3.Zero;
        ball.MoveTo(position);
        space.Sweep(ball, position, 0);
        triggersBefore.AddRange(ball.Triggers);
        FeelZones();
        // Drops whatever force FeelZones has just put on the ball, so that it does not carry over
        // into the first step.
        ball.Force = Vector3.Zero;
        pin.Free(position);
    }

    /// <summary>One physics step, in the ball's own order. Null while the stroke goes on.</summary>
    Ending? Advance(bool mayRest)
    {
        var groundMask = (player.layerMask | player.resetMask) & mask;
        var grounded =
            space.Raycast(ball.Position, Vector3.Down, BallController.GroundRayLength, groundMask, out var ground);
        if (grounded && (ground.Placement.LayerBit & player.resetMask) != 0)
            return Ending.Fell;

        var ownSpeed = BallController.SpeedOf(ball.Velocity);
        speed = inWater ? moved.Flat.Length() * BallController.SpeedScale : ownSpeed;
        // Begin sets moved to zero, so without the last test a ball that starts in water would
        // count as too slow before its first step.
        if (inWater && speed < waterResetSpeed && moved != Vector3.Zero)
            return Ending.Fell;

        var slope = grounded ? ground.Normal.AngleTo(Vector3.Up) : 0;
        var isSlow = ownSpeed < player.canDragAtSpeed;
        pin.Step(ball.Position, isSlow && ball.Solids.Count > 0, !inWater);
        var isFree = grounded && (!isPulled || slope > BallController.SteepAngle);
        var isFlat = slope <= BallController.FlatAngle;
        if (isSlow && isFree || pin.IsPinned)
        {
            // While waiting, a slow ball does not end the run. On flat ground it is stopped
            // instead, and the step still follows, so a lift can carry it.
            if (mayRest)
                return Ending.Rested;
            if (isFlat)
                ball.Velocity = ball.Spin = Vector3.Zero;
        }

        if (grounded)
            BallController.SetWallsDead(walls, ground.Placement.LayerBit == 1 << Layers.Wall);
        ball.Mass = grounded ? player.groundMass : player.flyingMass;
        // The zone values are those felt at the end of the step before, or in Begin for the first
        // step.
        var footing = new Footing(
            inWater, grounded, inMaterial, isDownhill, RollsDown: !isFlat && moved.Y <= 0, zoneDrags, slope, isPulled);
        (ball.Drag, ball.AngularDrag) = player.DragsFor(footing);
        ball.Resistance = BallController.ResistanceFor(footing, ball.Velocity);

        // The movers must show the motion of the coming step before the ball takes it, so the
        // counter goes up first.
        step++;
        ShowMovers();
        var from = ball.Position;
        space.Step(ball, Time.Step);
        moved = ball.Position - from;
        return FeelZones();
    }

    void ShowMovers()
    {
        foreach (var mover in movers)
            mover.Show(step);
    }
}
