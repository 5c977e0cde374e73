namespace Quorvel.Engine;

// A step is cut so fine that a ball never passes through anything, and each piece resolves only its deepest contact
// before it looks again. The face under a ball is always deeper than a seam beside it, so seams are never felt.
public sealed partial class CollisionSpace
{
    const float TravelPerSubStep = 0.25f;
    const int FewestSubSteps = 2;
    const int MostSubSteps = 96;
    const int ContactsPerSubStep = 4;
    const float IgnoredDepth = 1e-5f;

    /// <summary>How near a ball that the solver does not move must come to a solid to touch it.</summary>
    const float Skin = 0.01f;

    /// <summary>As a share of m r². With a solid sphere's 0.4, leftover spin bends every bank shot.</summary>
    const float Inertia = 0.05f;

    const float SlowestBounce = 1;

    /// <summary>A floor met at less than this sine is rolled onto, so the foot of a ramp gives no hop.</summary>
    const float GlancingFloor = 0.35f;

    /// <summary>The least upward part of a normal that holds a ball up.</summary>
    const float FloorNormal = 0.5f;

    readonly List<Placement> nearSolids = [];
    readonly List<Placement> nearTriggers = [];

    /// <summary>Moves a ball through one step and notes in it what it met.</summary>
    public void Step(SphereState ball, float seconds)
    {
        var carrier = ball.Support is { IsMoving: true } support ? support : null;
        var carry = carrier?.Motion.Carry(ball.Position) ?? Vector3.Zero;
        var carrierVelocity = carrier?.Motion.VelocityAt(ball.Position) ?? Vector3.Zero;

        // Sideways a ball simply goes along with its floor. Upwards it keeps its true speed, so a lift can toss it.
        ball.Velocity.Y += ball.CarriedUpAt - carrierVelocity.Y;
        ball.CarriedUpAt = carrierVelocity.Y;
        ball.Velocity *= MathF.Max(0, 1 - ball.Drag * seconds);
        ball.Spin *= MathF.Max(0, 1 - ball.AngularDrag * seconds);
        Resist(ball, seconds);
        var acceleration = Gravity + ball.Force / ball.Mass;
        ball.Force = Vector3.Zero;

        var travel = (ball.Velocity.Length() + acceleration.Length() * seconds) * seconds + carry.Length();
        travel += FindNear(ball, travel + ball.Radius);
        var subSteps = SubSteps(ball, travel);
        var slice = seconds / subSteps;
        for (var done = 1; done <= subSteps; done++)
        {
            ball.Velocity += acceleration * slice;
            ball.Position += ball.Velocity * slice + carry / subSteps;
            var share = (float)done / subSteps;
            var contacts = 0;
            while (contacts < ContactsPerSubStep && ResolveDeepest(ball, share, carrierVelocity))
                contacts++;
            NoteTriggers(ball, share);
        }
        Turn(ball, seconds);
    }

    /// <summary>
    /// Takes a ball that something else moves to its new place, and notes what it met. It may have bounced on the
    /// way: solids within <paramref name="slack"/> count as touched.
    /// </summary>
    public void Sweep(SphereState ball, Vector3 to, float slack)
    {
        var from = ball.Position;
        var travel = Vector3.Distance(from, to);
        FindNear(ball, travel + slack + Skin);
        var subSteps = nearTriggers.Count > 0 && travel > 0 ? SubSteps(ball, travel) : 1;
        for (var done = 1; done <= subSteps; done++)
        {
            var share = (float)done / subSteps;
            ball.Position = Vector3.Lerp(from, to, share);
            NoteTriggers(ball, share);
        }

        ball.MoveTo(to);
        var reach = ball.Radius + Skin + slack;
        foreach (var solid in nearSolids)
        {
            if (solid.Distance(to, reach, 1, out var normal) >= reach)
                continue;
            ball.Solids.Add(solid);
            if (normal.Y > FloorNormal)
                ball.RestOn(solid);
        }
    }

    /// <summary>Slows the ball by its resistance, and its spin alike, so that it rolls on as it rolled.</summary>
    static void Resist(SphereState ball, float seconds)
    {
        var speed = ball.Velocity.Length();
        if (ball.Resistance <= 0 || speed <= 0)
            return;
        var kept = MathF.Max(0, speed - ball.Resistance * seconds) / speed;
        ball.Velocity *= kept;
        ball.Spin *= kept;
    }

    static int SubSteps(SphereState ball, float travel) =>
        Math.Clamp((int)MathF.Ceiling(travel / (ball.Radius * TravelPerSubStep)), FewestSubSteps, MostSubSteps);

    /// <summary>Starts a step: lists what the ball can reach, and gives the longest way of a mover among it.</summary>
    float FindNear(SphereState ball, float travel)
    {
        ball.Support = null;
        ball.Solids.Clear();
        ball.Triggers.Clear();
        nearSolids.Clear();
        nearTriggers.Clear();
        var reach = ball.Radius + travel;
        var moverTravel = 0f;
        foreach (var placement in Placements)
        {
            var isMet = (placement.LayerBit & ball.Mask) != 0;
            if (!isMet || placement.Bounds.DistanceSquared(ball.Position) > reach * reach)
                continue;
            (placement.IsTrigger ? nearTriggers : nearSolids).Add(placement);
            if (placement.IsMoving)
                moverTravel = MathF.Max(moverTravel, placement.Motion.Carry(ball.Position).Length());
        }
        return moverTravel;
    }

    bool ResolveDeepest(SphereState ball, float share, Vector3 carrierVelocity)
    {
        Placement? deepest = null;
        var nearest = ball.Radius - IgnoredDepth;
        var normal = Vector3.Zero;
        foreach (var solid in nearSolids)
        {
            var distance = solid.Distance(ball.Position, MathF.Max(nearest, 0), share, out var away);
            if (distance < nearest)
                (deepest, nearest, normal) = (solid, distance, away);
        }
        if (deepest is null)
            return false;

        ball.Position += normal * (ball.Radius - nearest);
        if (!ball.Solids.Contains(deepest))
            ball.Solids.Add(deepest);
        if (normal.Y > FloorNormal)
            ball.Support = deepest;
        var surfaceVelocity = deepest.IsMoving ? deepest.Motion.VelocityAt(ball.Position) : Vector3.Zero;
        Bounce(ball, normal, ball.Velocity + carrierVelocity - surfaceVelocity, deepest.Material);
        return true;
    }

    static void Bounce(SphereState ball, Vector3 normal, Vector3 relativeVelocity, PhysicsMaterial surface)
    {
        var closing = -Vector3.Dot(relativeVelocity, normal);
        if (closing <= 0)
            return;
        var bounces = closing > SlowestBounce
            && (normal.Y <= FloorNormal || closing > relativeVelocity.Length() * GlancingFloor);
        var push = closing * (bounces ? 1 + ball.Material.BouncinessWith(surface) : 1);
        ball.Velocity += normal * push;

        var arm = -normal * ball.Radius;
        var slip = relativeVelocity + normal * closing + Vector3.Cross(ball.Spin, arm);
        var slipSpeed = slip.Length();
        if (slipSpeed < 1e-6f)
            return;
        var grip = MathF.Min(slipSpeed / (1 + 1 / Inertia), ball.Material.FrictionWith(surface) * push);
        var friction = slip * (-grip / slipSpeed);
        ball.Velocity += friction;
        ball.Spin += Vector3.Cross(arm, friction) / (Inertia * ball.Radius * ball.Radius);
    }

    void NoteTriggers(SphereState ball, float share)
    {
        foreach (var trigger in nearTriggers)
        {
            if (!ball.Triggers.Contains(trigger)
                && trigger.Distance(ball.Position, ball.Radius, share, out _) < ball.Radius)
            {
                ball.Triggers.Add(trigger);
            }
        }
    }

    static void Turn(SphereState ball, float seconds)
    {
        var rate = ball.Spin.Length();
        if (rate < 1e-4f)
            return;
        var turn = Quaternion.CreateFromAxisAngle(ball.Spin / rate, rate * seconds);
        ball.Rotation = Quaternion.Normalize(turn * ball.Rotation);
    }
}
