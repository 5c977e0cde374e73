namespace Quorvel.Content;

/// <summary>A surface on which the ball rolls otherwise than on grass, whose drag is 0.9.</summary>
/// <param name="Loft">Degrees by which a stroke from it is tilted up.</param>
public sealed record Terrain(LevelMaterial Kind, Paving Paving, float Drag, PhysicsMaterial? Material = null,
    float Loft = 0)
{
    public static readonly Terrain Ice =
        new(LevelMaterial.ICE, new(Color.Hex(0xBDF0FF), Color.Hex(0xA3E3FB)), Drag: 0.3f, Surfaces.Ice);

    public static readonly Terrain Sand =
        new(LevelMaterial.SAND, new(Color.Hex(0xF7DF9A), Color.Hex(0xEED084)), Drag: 4.5f, Surfaces.Dead, Loft: 4);

    public static readonly Terrain Slime =
        new(LevelMaterial.SLIME, new(Color.Hex(0xB6F527), Color.Hex(0x8FD916)), Drag: 7, Surfaces.Dead);
}
