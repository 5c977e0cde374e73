namespace Quorvel.Content;

/// <summary>What the pieces of a hole have built, in the world's space.</summary>
sealed class Furniture
{
    public ModelChunks Still { get; } = new();

    /// <summary>Scenery that can come between the camera and the ball, and so is not merged with the rest.</summary>
    public List<Model> Tall { get; } = [];

    public ModelBuilder Markings { get; } = new();

    public List<(Model Model, Spot Spot)> Standing { get; } = [];

    public List<(Template Template, Spot Spot)> Live { get; } = [];

    /// <summary>Circles that count as part of the hole, so the land keeps under them.</summary>
    public List<(Vector3 Middle, float Radius)> Occupied { get; } = [];

    /// <summary>Circles in which no scenery is strewn.</summary>
    public List<(Vector3 Middle, float Radius)> Reserved { get; } = [];
}
