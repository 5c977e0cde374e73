namespace Quorvel.Dev;

/// <summary>
/// Picks a stroke: tries many, improves the best few, and takes the one that does best when it is played a little
/// wrong. A stroke's cost is the number of strokes that the hole is likely to take after it.
/// </summary>
sealed class Planner(BallController ball, Rehearsal rehearsal, RouteMap route, Skill skill, Random random)
{
    const int FirstTries = 150;
    const int Finalists = 5;
    const int TriesPerFinalist = 14;
    const float UnitsPerStroke = 14;
    const float CostPerSecond = 0.015f;

    /// <summary>A stroke must gain this much to count as getting anywhere.</summary>
    const float Progress = 0.15f;

    /// <summary>Shares of a stroke's usual errors in aim, force and timing.</summary>
    static readonly Vector3[] Slips = [new(1, 1, -1), new(-1, -1, 1), new(0.5f, -1, -1), new(-0.5f, 1, 1)];

    readonly List<Trial> trials = [];
    readonly float fullForce = ball.FullForce;
    float costOfStaying;
    int earliest;

    /// <summary>Where the ball has been played from before. Going back there leads nowhere.</summary>
    public IReadOnlyList<Vector3> Visited { get; init; } = [];

    readonly record struct Trial(Stroke Stroke, float Cost, Outcome Outcome);

    public (Stroke Stroke, Outcome Expected) Choose(int earliestDelay)
    {
        earliest = Math.Min(earliestDelay, rehearsal.LongestDelay);
        costOfStaying = CostFrom(rehearsal.PlaceAfter(earliest));
        if (SimplePutt() is { } putt)
            return (putt.Stroke, putt.Outcome);

        // Waiting for movers is a third thing to get right.
        var tries = (int)(FirstTries * skill.Effort * (rehearsal.HasMovers ? 1.6f : 1));
        for (var count = 0; count < tries; count++)
            Add(Foreseeable(count % 5 == 4 && skill.Effort > 0.4f ? AnyStroke() : StrokeAlongTheRoute()));
        for (var count = 0; count < FirstTries * 4 && !trials.Exists(GetsAnywhere); count++)
            Add(count % 2 == 0 ? AnyStroke() : StrokeAlongTheRoute());

        var finalists = Best((int)MathF.Ceiling(Finalists * skill.Effort) + 1).Select(Improved).ToList();
        var chosen = finalists.Concat(Best(Finalists)).Distinct().ToList().MinBy(CostWithSlips);
        return (chosen.Stroke, chosen.Outcome);
    }

    bool GetsAnywhere(Trial trial) => trial.Cost < costOfStaying - Progress;

    /// <summary>Most last strokes need no search.</summary>
    Trial? SimplePutt()
    {
        var way = rehearsal.Cup - rehearsal.PlaceAfter(earliest);
        if (way.Length() > skill.Foresight)
            return null;

        foreach (var overshoot in (ReadOnlySpan<float>)[2, 4, 0.5f])
        {
            var trial = Add(new Stroke(way.Yaw, ForceToRoll(way.Length() + overshoot), earliest));
            if (trial.Outcome.Ending == Ending.Holed && (skill.AimError > 0 || CostWithSlips(trial) < 0.2f))
                return trial;
        }

        return null;
    }

    Stroke StrokeAlongTheRoute()
    {
        var delay = AnyDelay();
        var from = rehearsal.PlaceAfter(delay);
        var target = random.Next(4) == 0 && route.Around(from).ToList() is { Count: > 0 } near
            ? near[random.Next(near.Count)]
            : route.Ahead(from, Between(1.5f, 5) * Between(1, 4));
        var reach = MathF.Min(route.ToGo(from) + 4, Between(3, 45)) * Between(0.8f, 1.5f);
        return new Stroke((target - from).Yaw + Between(-1, 1) * Between(0, 14), ForceToRoll(reach), delay);
    }

    Stroke Foreseeable(Stroke stroke) => stroke with { Force = MathF.Min(stroke.Force, ForceToRoll(skill.Foresight)) };

    Stroke AnyStroke() => new(Between(0, 360), Between(ForceToRoll(2), fullForce), AnyDelay());

    int AnyDelay() => rehearsal.HasMovers
        ? (int)float.Lerp(earliest, rehearsal.LongestDelay, MathF.Pow(random.NextSingle(), ball.onLift ? 1 : 1.6f))
        : earliest;

    /// <summary>On level ground, drag takes a ball about as far as its speed over the drag.</summary>
    float ForceToRoll(float distance) => (distance + 0.6f) * ball.rbDrag * 1.05f * ball.groundMass / ball.ImpulseOf(1);

    /// <summary>The best strokes that are not near-copies of a better one.</summary>
    List<Trial> Best(int count)
    {
        var best = new List<Trial>();
        foreach (var trial in trials.OrderBy(Promise).TakeWhile(_ => best.Count < count))
        {
            if (!best.Exists(other => AreAlike(other.Stroke, trial.Stroke)))
                best.Add(trial);
        }

        return best;
    }

    static bool AreAlike(Stroke a, Stroke b) =>
        MathF.Abs(Angles.Between(a.Yaw, b.Yaw)) < 1.5f
        && MathF.Abs(a.Force / b.Force - 1) < 0.08f
        && Math.Abs(a.Delay - b.Delay) < 15;

    /// <summary>A stroke that passes near the cup may need only a nudge, however far it then rolls.</summary>
    static float Promise(Trial trial) => MathF.Min(trial.Cost, 1 + trial.Outcome.NearestToCup / 4);

    Trial Improved(Trial best)
    {
        for (var count = 0; count < TriesPerFinalist && best.Outcome.Ending != Ending.Holed; count++)
        {
            var reach = 1 - (float)count / TriesPerFinalist;
            var trial = Add(new Stroke(
                best.Stroke.Yaw + Between(-4, 4) * reach,
                best.Stroke.Force * (1 + Between(-0.2f, 0.2f) * reach),
                rehearsal.HasMovers ? best.Stroke.Delay + (int)(Between(-12, 12) * reach) : earliest));
            if (trial.Cost < best.Cost)
                best = trial;
        }

        return best;
    }

    float CostWithSlips(Trial trial)
    {
        // People allow for less error than they make.
        var (yaw, force, delay) = trial.Stroke;
        var aim = ball.SpreadOf(force) * 0.8f + skill.AimError * 0.6f;
        var power = 0.01f + skill.ForceError * 0.6f;
        var timing = rehearsal.HasMovers ? 1 + skill.TimingError * 0.6f / Time.Step : 0;
        var slipped = Slips.Sum(slip =>
            Try(new Stroke(yaw + slip.X * aim, force * (1 + slip.Y * power), delay + (int)(slip.Z * timing))).Cost);
        return (trial.Cost + slipped) / (Slips.Length + 1);
    }

    Trial Add(Stroke stroke)
    {
        trials.Add(Try(stroke with { Delay = Math.Max(stroke.Delay, earliest) }));
        return trials[^1];
    }

    Trial Try(Stroke stroke)
    {
        stroke = stroke with
        {
            Force = Math.Clamp(stroke.Force, BallController.WeakestForce * 1.2f, fullForce * 0.99f),
            Delay = Math.Clamp(stroke.Delay, 0, rehearsal.LongestDelay),
        };
        var outcome = rehearsal.Try(stroke);
        var cost = outcome.Ending switch
        {
            Ending.Holed => 0,
            Ending.Rested => CostFrom(outcome.Position)
                + Visited.Count(it => Vector3.Distance(it, outcome.Position) < 1) * 0.4f,
            _ => costOfStaying + 0.6f,
        };
        var seconds = outcome.Seconds + (stroke.Delay - earliest) * Time.Step;
        return new Trial(stroke, cost + seconds * CostPerSecond, outcome);
    }

    float CostFrom(Vector3 position)
    {
        var seesCup = route.IsClear(position, route.End);
        return 1 + route.ToGo(position) / UnitsPerStroke + (seesCup ? 0 : 0.3f);
    }

    float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
