namespace Quorvel.Engine;

/// <summary>Questions to the running physics. Rays meet solids, and never a trigger or a ball.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Every collider as it stood at the end of the last step.</summary>
    public static CollisionSpace Space => World.Space;

    public static long StepCount => World.StepCount;

    static PhysicsWorld World => App.Current.Get<PhysicsWorld>();

    public static bool Raycast(Vector3 origin, Vector3 direction, float length, int mask, out RayHit hit) =>
        Space.Raycast(origin, direction.Normalized, length, mask, out hit);

    /// <inheritdoc cref="CollisionSpace.RaycastAll"/>
    public static void RaycastAll(Vector3 origin, Vector3 direction, float length, int mask, List<RayHit> hits) =>
        Space.RaycastAll(origin, direction.Normalized, length, mask, hits);

    /// <summary>Lets two layers pass through each other, or collide again.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore)
    {
        var ignored = World.Ignored;
        ignored[a] = ignore ? ignored[a] | 1 << b : ignored[a] & ~(1 << b);
        ignored[b] = ignore ? ignored[b] | 1 << a : ignored[b] & ~(1 << a);
    }

    /// <summary>The mask of the layers that a ball on <paramref name="layer"/> meets.</summary>
    public static int MetBy(int layer) => ~World.Ignored[layer];
}
