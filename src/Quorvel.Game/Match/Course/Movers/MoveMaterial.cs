namespace Quorvel.Game;

/// <summary>Scrolls a material's texture: a conveyor's belt, a waterfall.</summary>
public sealed class MoveMaterial : Component
{
    /// <summary>Unless it is given, that of the renderer beside this component.</summary>
    public Material? material;

    /// <summary>The texture scrolls along each axis that is not 0 here.</summary>
    public Vector2 textureMoveSpeed;

    /// <summary>Texture lengths a second.</summary>
    public float scrollSpeed;

    protected override void Start() => material ??= Node.Get<MeshRenderer>()?.Material;

    protected override void Update()
    {
        // The texture repeats, and whole lengths would only cost precision.
        var offset = (float)(Time.Now * scrollSpeed % 1);
        material?.TextureOffset =
            new Vector2(textureMoveSpeed.X != 0 ? offset : 0, textureMoveSpeed.Y != 0 ? offset : 0);
    }
}
