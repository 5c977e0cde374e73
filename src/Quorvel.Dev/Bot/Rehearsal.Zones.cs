/*
 * Carries over to the tried ball, step by step, the effects of the triggers it touches. ResetZones
 * undoes what one try left behind, so it has to run before the next. FeelZones calls Enter only
 * for triggers that the ball did not touch in the step before, and StayIn in every step of
 * contact. Enter gives single pushes and can end the try, while StayIn adds forces and sets the
 * flags and drags. Pipes and portals both let the ball out through ComeOut, which also moves the
 * step count on.
 */
namespace Quorvel.Dev;

// What the course objects would do to the tried ball.
sealed partial class Rehearsal
{
    readonly Dictionary<Placement, Component[]> zones;
    readonly List<Placement> triggersBefore = [];
    /// <summary>
    /// Each entry keeps the layer bit from before the blast, for ResetZones to put back.
    /// </summary>
    readonly List<(Placement Placement, int LayerBit)> blownUp = [];
    /// <summary>
    /// Holds one entry per throw, so a spring with two throws left ignores the third entry in the
    /// same try.
    /// </summary>
    readonly List<Component> sprung = [];

    bool inWater;
    bool inMaterial;
    bool isDownhill;
    bool isPulled;
    (float, float) zoneDrags;
    TeleportController? enteredPortal;
    TeleportController? restingPortal;
    /// <summary>
    /// Compared with step, and only for the portal in restingPortal, so a value left from an
    /// earlier try does no harm once that is null.
    /// </summary>
    int portalRestsUntil;

    void ResetZones()
    {
        foreach (var (placement, layerBit) in blownUp)
            placement.LayerBit = layerBit;
        blownUp.Clear();
        sprung.Clear();
        triggersBefore.Clear();
        enteredPortal = null;
        restingPortal = null;
    }

    Ending? FeelZones()
    {
        // These hold for a single step; StayIn sets them again while the ball is still inside.
        inWater = inMaterial = isDownhill = isPulled = false;
        ball.Material = player.ballPHMaterial;
        Ending? ending = null;
        foreach (var trigger in ball.Triggers)
        {
            foreach (var zone in zones[trigger])
            {
                // Once an ending is found, ??= skips Enter for the remaining zones, but StayIn
                // still runs for them.
                if (!triggersBefore.Contains(trigger))
                    ending ??= Enter(zone, trigger.Motion.To.Position);
                StayIn(zone);
            }
        }

        triggersBefore.Clear();
        triggersBefore.AddRange(ball.Triggers);
        return ending;
    }

    Ending? Enter(Component zone, Vector3 center)
    {
        switch (zone)
        {
            case ResetPos reset:
                return reset.toPosition == ResetPos.ToPosition.START ? Ending.Holed : Ending.Fell;
            case Spring spring when sprung.Count(it => it == spring) < spring.ThrowsLeft:
                sprung.Add(spring);
                ball.Velocity += Vector3.Up * spring.force / ball.Mass;
                break;
            case BouncyWheel bumper:
                ball.Velocity += (ball.Position - center).Normalized * bumper.force / ball.Mass;
                break;
            case Tnt crate:
                ball.Velocity += (ball.Position - center).Normalized * crate.force / ball.Mass;
                BlowUp(crate.Node);
                break;
            case Beartrap:
                ball.Velocity = ball.Spin = Vector3.Zero;
                break;
            case PipeManager pipe:
                var mouth = pipe.pipeNodes[^1];
                var seconds = pipe.SecondsTo(0, ball.Position) + pipe.calculatedTimes.Sum() + 2 * Time.Step;
                ComeOut(mouth.Position, mouth.Forward * BallController.PipeExitImpulse / player.flyingMass, seconds);
                break;
            // The portal last used takes the ball again only after its rest; a different one may
            // take it at once.
            case TeleportController { canTeleport: true } portal when portal != restingPortal
                || step >= portalRestsUntil:
                enteredPortal = portal;
                break;
        }

        return null;
    }

    void StayIn(Component zone)
    {
        switch (zone)
        {
            case BallPull pull:
                ball.Force += pull.ForceAt(ball.Position);
                isPulled = true;
                break;
            case BallPullInDirection push:
                ball.Force += push.ForceOn(speed, moved.Flat);
                isPulled = true;
                inWater |= push.isWater;
                zoneDrags = push.isWater ? (push.drag, push.angularDrag) : zoneDrags;
                break;
            case ObstacleMaterial surface:
                inMaterial = true;
                zoneDrags = (surface.drag, surface.angluarDrag);
                ball.Material = surface.physicMaterial ?? ball.Material;
                break;
            case DownhillTrigger:
                isDownhill = true;
                break;
            case TeleportController { destination: { } exit } portal
                when portal == enteredPortal && portal.HasSwallowed(ball.Position):
                var velocity = exit.Node.Forward * TeleportController.ExitSpeed;
                ComeOut(exit.ExitPoint, velocity, TeleportController.TravelSeconds);
                enteredPortal = null;
                restingPortal = portal;
                // ComeOut has already added the travel time to step, so the rest counts from the
                // exit.
                portalRestsUntil = step + (int)(TeleportController.RestSeconds / Time.Step);
                break;
        }
    }

    void ComeOut(Vector3 position, Vector3 velocity, float seconds)
    {
        ball.MoveTo(position);
        (ball.Velocity, ball.Spin) = (velocity, Vector3.Zero);
        // The journey passes in one go, and a leftover fraction of a step is dropped.
        step += (int)(seconds / Time.Step);
    }

    void BlowUp(Node crate)
    {
        foreach (var placement in space.Placements.Where(it => it.Collider.Node.FindAbove<Tnt>()?.Node == crate))
        {
            blownUp.Add((placement, placement.LayerBit));
            // Zero shares no bit with any layer mask.
            placement.LayerBit = 0;
        }
    }
}
