namespace Quorvel.Engine;

/// <summary>The edge of a rounded rectangle.</summary>
/// <param name="Softness">The width over which the edge fades.</param>
/// <param name="RingWidth">When above 0, only a band of this width inside the edge is drawn.</param>
/// <param name="IsHollow">Leaves out the middle, for a shape that something else will cover.</param>
public readonly record struct Contour(float Radius, float Softness = 0, float RingWidth = 0, bool IsHollow = false);
