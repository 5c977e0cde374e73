namespace Quorvel.Content;

public enum Habitat
{
    Land,
    Water,
    Air,
}

/// <summary>Scenery that is strewn round every hole. Whatever would hide the ball is left out.</summary>
/// <param name="Spacing">The usual distance from one to the next.</param>
/// <param name="Models">Variants, each standing on the origin.</param>
public sealed record Scatter(float Spacing, params Model[] Models)
{
    /// <summary>The least distance from the hole.</summary>
    public float From { get; init; }

    /// <summary>The greatest distance from the hole.</summary>
    public float To { get; init; } = 12;

    public (float Least, float Most) Scale { get; init; } = (0.8f, 1.25f);

    /// <summary>From 0, spread evenly, to 1, in groves with clearings between.</summary>
    public float Clumping { get; init; } = 0.5f;

    public Habitat Habitat { get; init; }

    /// <summary>Above the land; in the air, above the nearest floor, and negative for below it.</summary>
    public (float Least, float Most) Altitude { get; init; }
}

/// <summary>Slim scenery that stands in a row along the walls: banners, lamps. Its front, -z, faces the hole.</summary>
/// <param name="Models">Taken in turn.</param>
public sealed record Lining(float Spacing, params Model[] Models)
{
    /// <summary>From the middle of the wall.</summary>
    public float Distance { get; init; } = 0.9f;

    /// <summary>Fixed to the wall, level with the floor, so that it needs no land.</summary>
    public bool IsMounted { get; init; }
}
