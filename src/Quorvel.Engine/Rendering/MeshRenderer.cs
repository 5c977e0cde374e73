namespace Quorvel.Engine;

public enum ShadowCasting
{
    None,

    /// <summary>Drawn once for the scene. Switching such a thing on or off has all of them drawn again.</summary>
    Still,

    /// <summary>Drawn again each frame while it is near: for what moves, appears or disappears.</summary>
    Moving,
}

/// <summary>A line round a mesh's silhouette. The width is in canvas units.</summary>
public readonly record struct Outline(float Width, Color Color);

/// <summary>Draws a mesh at its node, for as long as it is enabled.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    public ShadowCasting Shadow { get; init; }

    /// <summary>Other things cover much of it, as they do land and water. Drawn after them, it costs less.</summary>
    public bool IsBackdrop { get; init; }

    public Outline? Outline { get; set; }

    protected override void OnEnable()
    {
        Stage.Current.Meshes.Add(this);
        NoteChangeOfShadow();
    }

    protected override void OnDisable()
    {
        Stage.Current.Meshes.Remove(this);
        NoteChangeOfShadow();
    }

    void NoteChangeOfShadow()
    {
        if (Shadow == ShadowCasting.Still)
            Stage.Current.StillShadowsVersion++;
    }
}
