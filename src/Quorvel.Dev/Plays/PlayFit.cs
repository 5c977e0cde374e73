namespace Quorvel.Dev;

/// <summary>Tells whether a play could have been made on the current level.</summary>
public sealed class PlayFit
{
    const float TeeTolerance = 0.1f;
    const float CupTolerance = 0.7f;

    /// <summary>A longer way between two samples is a reset or a portal.</summary>
    const float LongestStep = 1.2f;

    /// <summary>The straight line between two samples may cut a corner by this much.</summary>
    const float CornerCut = 0.02f;

    const float PipeReach = 1.5f;

    /// <summary>A ghost that holes sooner after GO than this has all but skipped the round.</summary>
    public const float EarliestHoleIn = 2;

    readonly Vector3 tee = Scenes.FindTagged(Tags.PlayerPrefab)!.Position;
    readonly Vector3 cup = Scenes.FindAll<ResetPos>().Last(zone => zone.isHole).Node.Position;

    readonly Bounds[] pipes =
    [
        .. Scenes.FindAll<PipeManager>().SelectMany(pipe => pipe.pipeNodes.Prepend(pipe.Node)
            .Zip(pipe.pipeNodes, (from, to) => Bounds.Around([from.Position, to.Position]).Expanded(PipeReach))),
    ];

    public string? ProblemOf(AllData play)
    {
        var path = play.ballTransforms.ConvertAll(sample => sample.position);
        if (path.Count == 0 || play.moves == 0)
            return "is empty";
        if (Vector3.Distance(path[0], tee) > TeeTolerance)
            return $"starts at {Places.Text(path[0])}, away from the tee";
        if (play.playTime < EarliestHoleIn)
            return $"holes {play.playTime:0.00} s after GO, sooner than {EarliestHoleIn} s";
        if (Vector3.Distance(path[^1], cup) > CupTolerance)
            return $"ends at {Places.Text(path[^1])}, outside the cup";

        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            if (Vector3.Distance(from, to) < LongestStep && !Array.Exists(pipes, pipe => pipe.Contains(to))
                && Physics.Space.Linecast(from, to, Layers.GroundMask, out var hit)
                && Vector3.Dot(hit.Point - to, hit.Normal) > CornerCut && StandsForGood(hit.Collider.Node))
            {
                return $"goes through {hit.Collider.Node} at {Places.Text(hit.Point)}";
            }
        }

        return null;
    }

    static bool StandsForGood(Node node) =>
        node.FindAbove<SmoothMotion>() == null && node.FindAbove<Animator>() == null && node.FindAbove<Tnt>() == null
        && node.Get<Collider>()!.FirstMovedInStep == null;
}
