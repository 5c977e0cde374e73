namespace Quorvel.Dev;

// The drag. It is corrected every frame, since the ball may ride on and a long pull to the side turns the camera.
public sealed partial class GolfBot
{
    /// <summary>The shortest time in which the bot presses, pulls and lets go.</summary>
    const float DragSeconds = 0.6f;

    const float LeisurelyDragSeconds = 1.6f;
    const float LongestAdjustment = 5;
    const int PullFrames = 14;
    const float AimTolerance = 0.15f;
    const int Halvings = 20;

    Vector2 BallOnScreen => game.Read(() => UIManager.i.scaledBallScreenPosition);

    /// <summary>
    /// Whether a shot was fired. None is when the round ends, the ball is knocked away or the moment is missed.
    /// </summary>
    bool Play(Stroke stroke, bool isTimed)
    {
        var (strokesBefore, release) = game.Read(() => (GameManager.i.moves, Physics.StepCount + stroke.Delay));
        var grab = release - Steps(LeisurelyDragSeconds);
        game.Until(() => Physics.StepCount >= grab || !MayShoot, "the moment to aim");
        if (!game.Read(() => MayShoot))
            return false;

        game.Press(BallOnScreen);
        var pointer = BallOnScreen;
        var deadline = release + (isTimed ? 2 : Steps(LongestAdjustment));
        var isAimed = false;
        bool HoldsOn() => MayShoot && Physics.StepCount < (isAimed ? release - 1 : deadline);
        for (var frame = 1; game.Read(HoldsOn); frame++)
        {
            pointer = BallOnScreen + game.Read(() => PullFor(stroke)) * MathF.Min(1, (float)frame / PullFrames);
            game.MoveTo(pointer);
            isAimed = frame > PullFrames + 2 && game.Read(() => !Ball.IsDestroyed && IsAimedAs(stroke));
        }

        if (!isAimed)
            pointer = EaseOff(pointer);
        game.Release(pointer);
        return game.Read(() => !Ball.IsDestroyed && GameManager.i.moves > strokesBefore);
    }

    bool MayShoot => !IsRoundOver && Ball.CanShoot;

    bool IsAimedAs(Stroke stroke) => Ball.IsArrowShown
        && MathF.Abs(Angles.Between(Ball.forceDir.Yaw, Tilted(stroke).Yaw)) < AimTolerance * (Ball.onLift ? 8 : 1);

    Vector3 Tilted(Stroke stroke) =>
        AimMaths.RotateForceDirUp(AimMaths.Turned(Vector3.Forward, stroke.Yaw), Ball.TiltAngle);

    /// <summary>Takes the pointer back to the ball, where letting go fires nothing.</summary>
    Vector2 EaseOff(Vector2 pointer)
    {
        for (var frame = 0; frame < 4 && game.Read(() => !Ball.IsDestroyed); frame++)
            game.MoveTo(pointer = BallOnScreen);
        return pointer;
    }

    /// <summary>From the ball to where the pointer must be, found by halving on the game's own formulas.</summary>
    Vector2 PullFor(Stroke stroke)
    {
        var hud = UIManager.i;
        var force = MathF.Max(stroke.Force, BallController.WeakestForce * 1.2f);
        var overpowers = Ball.club is { enableOverpower: true };
        float ForceOf(float pull) => Ball.CalculateForce(pull, hud.forcePercentCutoff, overpowers, clamp: true);
        var length = Solve(0, hud.maxDragDistance - 2, it => ForceOf(it) - force);

        var wanted = Angles.Between(CameraController.i.Yaw, stroke.Yaw);
        var angle = Solve(wanted - 20, wanted + 20, it => Angles.Between(wanted, AimMaths.DirectionOf(PullAt(it)).Yaw));
        return PullAt(angle) * length;

        static Vector2 PullAt(float degrees) =>
            -new Vector2(MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees)));
    }

    /// <summary>Where a rising function passes zero.</summary>
    static float Solve(float low, float high, Func<float, float> function)
    {
        for (var count = 0; count < Halvings; count++)
        {
            var middle = (low + high) / 2;
            (low, high) = function(middle) < 0 ? (middle, high) : (low, middle);
        }

        return (low + high) / 2;
    }
}
