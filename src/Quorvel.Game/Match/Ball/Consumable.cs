namespace Quorvel.Game;

public enum EConsumable
{
    JUMP,
    TELEPORT,
    MAGNET,
}

/// <summary>The tuning of one in-match aid. Each kind reads its own group of values.</summary>
public sealed class Consumable
{
    public EConsumable consumableType;
    public Sprite? sprite;

    // The hop's forces, sideways and up: of a rolling ball, whose speed scales the first, and of a resting one.
    public float minPower;
    public float anglePower;
    public float power;
    public float standingAnglePower;
    public float standingPower;

    /// <summary>The degrees by which the jump shot is lifted.</summary>
    public float shootingAngle;

    // How far a teleport goes.
    public float radius;
    public float minRadius;

    // The magnet's pull on level and on steep ground, and its seconds.
    public float magnetForce;
    public float magnetDownhillForce;
    public float time;
}
