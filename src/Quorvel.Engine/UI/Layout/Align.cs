namespace Quorvel.Engine;

/// <summary>Where something lies along one axis of the room that it has.</summary>
public enum Align
{
    /// <summary>Left, or top.</summary>
    Start,
    Centre,

    /// <summary>Right, or bottom.</summary>
    End,
}

static class Aligning
{
    /// <summary>The share of the spare room that comes before the thing aligned.</summary>
    public static float Share(this Align align) => (int)align / 2f;
}
