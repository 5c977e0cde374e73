namespace Quorvel.Game;

/// <summary>Leaves a chest screen for the loading scene at the first press.</summary>
public sealed class ChestUnlockManager : Component
{
    protected override void Update()
    {
        if (Input.WasPressed)
            LoadingManager.i.LoadLevel(SceneIndex.Loading);
    }
}
