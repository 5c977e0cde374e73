namespace Quorvel.Game;

public enum LevelMaterial
{
    ICE,
    SAND,
    SLIME,
    WIND,
}

/// <summary>Says what a zone is made of.</summary>
public sealed class MaterialTrigger : Component
{
    public LevelMaterial levelMaterial;
}
