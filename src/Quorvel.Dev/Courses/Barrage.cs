/*
 * Strikes the ball of a running game at random and sorts the results into escapes, stuck balls and
 * new resting places. Fire uses MoveOn to put the ball on a known rest, then FireOne for up to
 * three strokes in a row. BallWatcher notes escapes and hole-ins while WaitUntil runs the frames,
 * and FireOne reads its findings afterwards. The rests list grows as strokes succeed and is what
 * MoveOn picks from, so it must hold at least one place before Fire is called.
 */
namespace Quorvel.Dev;

/// <summary>
/// Fires random strokes from where balls come to rest on the current level, and notes what goes wrong.
/// </summary>
public sealed class Barrage
{
    const float PlayableWithin = 20;

    /// <summary>Long frames, since nobody is looking. The physics steps are the same.</summary>
    const float FrameSeconds = 0.1f;

    const int StrokesInARow = 3;
    const float Overpower = 1.2f;

    readonly GameDriver game;
    readonly Random random;
    readonly BallController ball;
    readonly BallWatcher watcher;
    readonly RouteMap route;
    readonly List<(Vector3 Place, float ToGo)> rests = [];

    public Barrage(GameDriver game, Random random, IEnumerable<Vector3> knownRests)
    {
        (this.game, this.random) = (game, random);
        game.Until(() => BallController.i.CanShoot, "the ball to be playable");
        using var scope = game.App.Enter();
        ball = BallController.i;
        route = new RouteMap(Scenes.Find<HoleRoute>()!);

        // A hole-in would end the round.
        var cup = Scenes.FindAll<ResetPos>().Last(zone => zone.isHole);
        cup.Enabled = false;
        Scenes.Root.Add(watcher = new BallWatcher(ball, cup.Node));
        // The ball's present place goes first. NoteRest accepts it whatever lies below, because
        // the list is still empty, and so rests[0] exists as the fallback in MoveOn.
        foreach (var place in knownRests.Prepend(ball.Node.Position))
            NoteRest(place);
    }

    public List<string> Escapes { get; } = [];

    public List<string> Stuck { get; } = [];

    public int Falls => game.Read(() => GameManager.i.countPositionReseted);

    public void Fire(int strokes)
    {
        using var scope = game.App.Enter();
        var mayGoOn = true;
        for (var count = 0; count < strokes; count++)
        {
            // With no trouble, this moves the ball before strokes 0, 3, 6 and so on. If stroke 1
            // goes wrong it also moves before stroke 2, and again before 3, since the count does
            // not start over.
            if (!mayGoOn || count % StrokesInARow == 0)
                MoveOn();
            mayGoOn = FireOne();
        }
    }

    /// <summary>Whether the ball lies ready for another.</summary>
    bool FireOne()
    {
        var from = ball.Node.Position;
        // Half the strokes go anywhere; the others stay within 25 degrees of the route's direction
        // some 5 units on, so that they also explore the way to the cup.
        var yaw = random.Next(2) == 0 ? Between(0, 360) : (route.Ahead(from, 5) - from).Yaw + Between(-25, 25);
        var force = Between(BallController.WeakestForce, ball.FullForce * Overpower);
        var stroke = $"A ball from {Places.Text(from)}, heading {Angles.Wrap(yaw):0} with force {force:0},";
        watcher.Forget();
        ball.Strike(AimMaths.RotateForceDirUp(AimMaths.Turned(Vector3.Forward, yaw), ball.TiltAngle), force);

        var isOver = WaitUntil(() => IsPlayable || watcher.IsInCup || watcher.Escape != null);
        // An escape is tested first, so it is reported as one even if the ball also timed out or
        // reached the cup.
        if (watcher.Escape != null)
            Escapes.Add($"{stroke} {watcher.Escape}.");
        else if (!isOver)
            Stuck.Add($"{stroke} was still not playable after {PlayableWithin} s: {DescribeBall()}.");
        else if (!watcher.IsInCup)
            NoteRest(ball.Node.Position);
        return isOver && !watcher.IsInCup && watcher.Escape == null;
    }

    bool IsPlayable => ball.CanShoot && BallController.SpeedOf(ball.rb.Velocity) < ball.canDragAtSpeed;

    /// <summary>To a known resting place, with every part of the way to the cup as likely as any other.</summary>
    void MoveOn()
    {
        WaitUntil(() => !GameManager.i.isReseting && !ball.isTravelingTroughPipe && !ball.isTravelingThrouhPortal);
        var toGo = Between(0, route.Length);
        // Drawing a distance rather than a list entry keeps crowded spots from being favoured.
        // With rests at 2, 3 and 20 on a route of length 20, the last is chosen for draws above
        // 11.5, over two fifths of the time.
        var place = rests.MinBy(rest => MathF.Abs(rest.ToGo - toGo)).Place;
        // If the ball does not become playable at the chosen place in time, the first rest is
        // tried.
        foreach (var tried in (ReadOnlySpan<Vector3>)[place, rests[0].Place])
        {
            ball.PlaceAt(tried);
            ball.rb.IsKinematic = true;
            if (WaitUntil(() => IsPlayable))
                return;
        }
    }

    void NoteRest(Vector3 place)
    {
        // Ground that has ever moved is refused, since it may be elsewhere when the ball is put
        // back there. The last test stands apart from the other two and lets the first place in
        // regardless.
        if (Physics.Raycast(place, Vector3.Down, BallController.GroundRayLength, Layers.GroundMask, out var ground)
            && ground.Collider.FirstMovedInStep == null || rests.Count == 0)
        {
            rests.Add((place, route.ToGo(place)));
        }
    }

    bool WaitUntil(Func<bool> condition)
    {
        // A frame runs before the condition is first tested, so a stroke is not judged by the
        // state before it. The limit comes to about 200 frames.
        for (var waited = 0f; waited < PlayableWithin; waited += FrameSeconds)
        {
            game.Frame(FrameSeconds);
            if (condition())
                return true;
        }

        return false;
    }

    string DescribeBall()
    {
        (bool Holds, string Text)[] signs =
        [
            (ball.isPulling, "in a pull or push zone"),
            (ball.isInWater, "in water"),
            (ball.isInMaterial, "on a surface zone"),
            (ball.isDownhill, "in a downhill zone"),
            (!ball.isGrounded, "not on the ground"),
            (!ball.canDrag, "held by a trap"),
            (GameManager.i.isReseting, "being reset again"),
            (ball.rb.Contacts.Count > 0,
                $"touching {string.Join(" and ", ball.rb.Contacts.Select(it => it.Collider.Node))}"),
        ];
        // Only the signs that hold are added, so a ball flying through water ends in ", in water,
        // not on the ground".
        var details = signs.Where(sign => sign.Holds).Select(sign => $", {sign.Text}");
        return $"at {Places.Text(ball.Node.Position)}, going {ball.rb.Velocity.Length():0.0} u/s"
            + $" on ground of {ball.groundAngle:0.0}°"
            + string.Concat(details);
    }

    float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
