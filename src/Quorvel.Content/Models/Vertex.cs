namespace Quorvel.Content;

/// <summary>A corner of a model. <paramref name="Glow"/> runs from 0, lit by the scene, to 1, its own light.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0);
