namespace Quorvel.Game;

/// <summary>A level cycle: the three levels of one match.</summary>
public sealed record LSequence(int level1, int level2, int level3)
{
    public int[] sequence => [level1, level2, level3];
}

/// <summary>The order in which a tour's levels are played: drawn at random, or cycle after cycle.</summary>
public sealed record LevelSequence(Tour levelName, bool randomLevels, IReadOnlyList<LSequence> sequence);
