/*
 * Spawns the selection box on the first frame, and again whenever it has been destroyed, then
 * sizes and places it anew on every update.
 */
namespace Quorvel.Game;

/// <summary>Keeps a selection box standing on the ground.</summary>
public sealed class LevelEditorManager(Template gridbox) : Component
{
    public int boxSelectSize = 1;

    Node? spawnedCube;

    protected override void Update()
    {
        if (spawnedCube is not { IsDestroyed: false })
            spawnedCube = Scenes.Root.Spawn(gridbox, Vector3.Zero, Quaternion.Identity);

        spawnedCube.LocalScale = new Vector3(boxSelectSize);
        // Size 3 gives Y 1.5; X and Z stay as they are.
        spawnedCube.Position = spawnedCube.Position with { Y = boxSelectSize * 0.5f };
    }
}
