/*
 * Uses nextLevel as a zero-based index into each texture list, once, in Awake.
 */
namespace Quorvel.Game;

/// <summary>Puts the round's number on the hole's flag.</summary>
public sealed class HoleMaterialChanger : Component
{
    public Material? flagMaterial;
    public List<Texture> levelFlagTextures = [];
    public Material? flagMaterialScifi;
    public List<Texture> levelFlagTexturesScifi = [];

    protected override void Awake()
    {
        if (Datacontainer.Instance?.nextLevel is not { } round)
            return;

        // An index outside the list gives null and the material keeps its texture: with three
        // textures, round 3 changes nothing.
        flagMaterial?.MainTexture = levelFlagTextures.ElementAtOrDefault(round) ?? flagMaterial.MainTexture;
        flagMaterialScifi?.MainTexture =
            levelFlagTexturesScifi.ElementAtOrDefault(round) ?? flagMaterialScifi.MainTexture;
    }
}
