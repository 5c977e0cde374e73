/*
 * Start sets the ball turning without end and begins a loop that shows a random ball reward every
 * two seconds. Each one goes through Set, which changes the display and then raises Shown.
 */
namespace Quorvel.Game;

/// <summary>Turns a ball, and gives it a random look from the catalogue every few seconds.</summary>
public sealed class CustomizeTest(MeshRenderer display, Mesh defaultMesh) : Component
{
    const float SecondsPerItem = 2;

    public float rotationCycleDuration = 6;
    public Reward? displayedItem;

    public event Action<Reward>? Shown;

    public void RandomItem() => Set(Rng.Pick([.. PossibleRewardManager.i.OfKind(RewardType.Ball)]));

    public void Set(Reward entry)
    {
        displayedItem = entry;
        display.Material = entry.material!;
        // Without the fallback, an entry that has no mesh would keep the previous entry's shape.
        display.Mesh = entry.mesh ?? defaultMesh;
        Shown?.Invoke(entry);
    }

    protected override void Start()
    {
        display.Node.TurnBy(Vector3.Up, 360, rotationCycleDuration).Linear().Repeat();
        Run(ShowOneAfterAnother());
    }

    async Routine ShowOneAfterAnother()
    {
        while (true)
        {
            RandomItem();
            await Wait.Seconds(SecondsPerItem);
        }
    }
}
