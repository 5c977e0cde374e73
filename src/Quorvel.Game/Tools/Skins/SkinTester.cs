/*
 * TestHoleEffect spawns one reward's prefab above the hole, loading the list first if it is empty,
 * and then raises Shown.
 */
namespace Quorvel.Game;

/// <summary>Sets off the catalogue's effects of one kind at a hole, one for each call.</summary>
public sealed class SkinTester(Node hole) : Component
{
    public const int InTurn = -1;

    public int testBySpecificIndex = InTurn;
    public RewardType rewardsType = RewardType.HoleEffect;
    public int index;
    public float holeEffectOffset = 0.4f;
    public List<Reward> foundItems = [];

    public event Action<Reward>? Shown;

    /// <summary>
    /// Call this after changing rewardsType, since a list that is already filled is not loaded
    /// again.
    /// </summary>
    public void FindSelectedItems() => foundItems = [.. PossibleRewardManager.i.OfKind(rewardsType)];

    public void TestHoleEffect()
    {
        if (foundItems.Count == 0)
            FindSelectedItems();

        var item = foundItems[testBySpecificIndex == InTurn ? index : testBySpecificIndex];
        Scenes.Root.Spawn(item.prefab!, hole.Position + Vector3.Up * holeEffectOffset);
        // Wraps at the end: with 3 items the index runs 0, 1, 2, 0. A fixed choice leaves it where
        // it was.
        if (testBySpecificIndex == InTurn)
            index = (index + 1) % foundItems.Count;
        Shown?.Invoke(item);
    }
}
