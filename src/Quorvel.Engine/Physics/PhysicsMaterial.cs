namespace Quorvel.Engine;

/// <summary>How the values of two touching materials make one. Where they differ, the later rule wins.</summary>
public enum Combine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}

public sealed class PhysicsMaterial
{
    /// <summary>What a collider without a material of its own is made of.</summary>
    internal static readonly PhysicsMaterial Plain = new();

    public float Friction { get; set; } = 0.6f;
    public float Bounciness { get; set; }
    public Combine FrictionCombine { get; set; }
    public Combine BounceCombine { get; set; }

    public PhysicsMaterial Copy() => (PhysicsMaterial)MemberwiseClone();

    public float FrictionWith(PhysicsMaterial other) =>
        Mix(Friction, other.Friction, FrictionCombine, other.FrictionCombine);

    public float BouncinessWith(PhysicsMaterial other) =>
        Mix(Bounciness, other.Bounciness, BounceCombine, other.BounceCombine);

    static float Mix(float a, float b, Combine ruleOfA, Combine ruleOfB) =>
        (ruleOfA > ruleOfB ? ruleOfA : ruleOfB) switch
        {
            Combine.Minimum => MathF.Min(a, b),
            Combine.Multiply => a * b,
            Combine.Maximum => MathF.Max(a, b),
            _ => (a + b) / 2,
        };
}
