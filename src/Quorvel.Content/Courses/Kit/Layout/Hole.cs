namespace Quorvel.Content;

/// <summary>
/// The design of one hole, written as a walk from its tee. Each step lays a stretch from where the walk stands and
/// moves on to its end. Things are put on the latest stretch, by how far <c>right</c> and <c>ahead</c> of its middle
/// they stand. Positive angles turn right. docs/courses.md is the guide.
/// </summary>
public sealed partial class Hole
{
    public const float UsualWidth = 3.2f;

    const float TeeBack = 2.3f;
    const float TeeFront = 1;
    const float TeeChamfer = 0.6f;

    readonly List<Stretch> stretches = [];
    FairwayStyle style;
    Stretch latest;
    Spot here;

    /// <summary>Lays the tee at the origin, facing forward.</summary>
    public Hole(string name, int par, float width = UsualWidth, Sides walls = Sides.Both)
    {
        Name = name;
        Par = par;
        style = new FairwayStyle(width, walls);
        float half = width / 2;
        (float X, float Z)[] side = [(half, TeeFront), (half, TeeChamfer - TeeBack), (half - TeeChamfer, -TeeBack)];
        (float, float)[] plan = [.. side, .. side.Reverse().Select(corner => (-corner.X, corner.Z))];
        latest = new Yard(style, here, plan, here, here.Moved(ahead: TeeFront));
        Lay(latest);
    }

    public string Name { get; }

    public int Par { get; }

    internal IReadOnlyList<Stretch> Stretches => stretches;

    /// <summary>The width of what follows. To narrow or widen gradually, give a lane its end width instead.</summary>
    public Hole Width(float width) => Styled(style with { Width = width });

    /// <summary>The sides of what follows that have a wall. The others are open edges.</summary>
    public Hole Walls(Sides sides) => Styled(style with { Walls = sides });

    /// <summary>What follows is a deck on piers, with the land falling away under it.</summary>
    public Hole Bridge() => Styled(style with { IsBridge = true });

    /// <summary>What follows is a deck without piers, for a model that is put under it to carry.</summary>
    public Hole Perched() => Styled(style with { IsBridge = true, IsPerched = true });

    /// <summary>What follows is fairway on solid footings again.</summary>
    public Hole Fairway() => Styled(style with { IsBridge = false, IsPerched = false, Paving = null });

    /// <summary>Other colours for what follows, until <see cref="Fairway"/>. The ball rolls as before.</summary>
    public Hole Paved(Paving paving) => Styled(style with { Paving = paving });

    Hole Styled(FairwayStyle changed)
    {
        style = changed;
        return this;
    }

    Hole Lay(Stretch stretch)
    {
        // A lane that leaves a yard starts just within it, and its own floor must count from its first step.
        bool leavesYard = latest is Yard && stretch is Lane && latest.End == here;
        stretch.Rank = leavesYard ? latest.Rank - 0.5f : stretches.Count;
        stretches.Add(stretch);
        latest = stretch;
        here = stretch.End;
        FollowOnRoute(stretch);
        return this;
    }
}
