namespace Quorvel.Game;

/// <summary>A participant's standing: the result of one round, or the running total of a match.</summary>
public sealed class Position(string name, float playedTime, int moves, bool isInHole = false, int id = 0) : ICloneable
{
    /// <summary>Participants are told apart by name alone, so the five names of a match are distinct.</summary>
    public string name = name;

    /// <summary>Seconds from the start of the round to the finish; in a total, those of the latest round.</summary>
    public float playedTime = playedTime;

    public int moves = moves;

    /// <summary>The participant counts as finished.</summary>
    public bool isInHole = isInHole;

    /// <summary>An opponent's index in the match totals; 0 for the player.</summary>
    public int id = id;

    public Position Clone() => new(name, playedTime, moves, isInHole, id);

    object ICloneable.Clone() => Clone();
}
