namespace Quorvel.Game;

/// <summary>Runs the chest scene. It only shows what <see cref="ChestContents"/> has already stored.</summary>
public sealed partial class ChestRewardManager : Manager<ChestRewardManager>
{
    /// <summary>
    /// Opens a chest and leaves for its scene. Take the chest's price and empty its slot first: they are then stored
    /// in one step with the contents.
    /// </summary>
    public static void Open(ChestType type, ResultChestOpened? answer)
    {
        var data = Datacontainer.i;
        data.chestType = type;
        data.chestPlayFabResult = answer;
        data.dealtCards = ChestContents.FillRewardsList(type, answer);
        LoadingManager.i.LoadLevelFast(SceneIndex.Chest);
    }
}
