namespace Quorvel.Game;

/// <summary>The physics layers of a level.</summary>
public static class Layers
{
    public const int Ground = 8;

    /// <summary>What stands in the way, and the ghost-ball consumable passes through.</summary>
    public const int Obstacle = 9;

    /// <summary>Solid ground on which a ball counts as fallen.</summary>
    public const int OutOfBounds = 10;

    /// <summary>Balls pass through it. It has a shape only to turn see-through when it hides one.</summary>
    public const int Scenery = 11;

    public const int Wall = 14;
    public const int Ball = 20;
    public const int Ghost = 21;

    /// <summary>What a ball can be shot from.</summary>
    public const int GroundMask = 1 << Ground | 1 << Wall | 1 << Obstacle;

    public const int SolidMask = GroundMask | 1 << OutOfBounds;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
