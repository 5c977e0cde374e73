namespace Quorvel.Game;

/// <summary>The ways from a hole's tee to its cup, as its designer means them to be played.</summary>
public sealed class HoleRoute : Component
{
    public string title = "";
    public int par;

    /// <summary>
    /// Points on the ground in the direction of play, straight on over gaps and through pipes and portals. The first
    /// line runs from tee to cup; each further one ends at the cup or near an earlier line.
    /// </summary>
    public List<Vector3[]> lines = [];
}
