namespace Quorvel.Game;

/// <summary>The physics materials of a level. Only <see cref="Wall"/> ever changes.</summary>
public static class Surfaces
{
    public const float WallBounciness = 0.9f;

    public static readonly PhysicsMaterial Floor = new() { Friction = 0.6f, Bounciness = 0.3f };

    public static readonly PhysicsMaterial Ball = new() { Friction = 0.6f, Bounciness = 0.3f };

    public static readonly PhysicsMaterial Ice =
        new() { Friction = 0.02f, Bounciness = 0.3f, FrictionCombine = Combine.Minimum };

    /// <summary>Swallows every bounce: sand, slime, the inside of the cup.</summary>
    public static readonly PhysicsMaterial Dead = new() { Friction = 1, BounceCombine = Combine.Multiply };

    static readonly AppLocal<PhysicsMaterial> WallOfThisApp = new(() => new PhysicsMaterial
    {
        Friction = 0,
        Bounciness = WallBounciness,
        FrictionCombine = Combine.Minimum,
        BounceCombine = Combine.Maximum,
    });

    /// <summary>Shared by all walls, because the ball deadens them while it lies on top of one.</summary>
    public static PhysicsMaterial Wall => WallOfThisApp.Value;
}
