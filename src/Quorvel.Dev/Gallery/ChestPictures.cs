/*
 * Opens one chest card by card, then goes back to the home screen for each remaining type and
 * shows that chest closed. No backend runs: Open hands the game a result made by Answer, so the
 * cards are known beforehand.
 */
namespace Quorvel.Dev;

/// <summary>Each stage of opening a chest, and each of the other chests before it is opened.</summary>
sealed class ChestPictures : IGallerySet
{
    public string Name => "chest";

    public void Walk(Viewer viewer)
    {
        using var game = GameDriver.AtMenu(viewer.Options with { NoBackend = true });
        Open(game, ChestType.Epic,
            ("Beach Ball", 4), ("coin", 480), ("Foxy", 15), ("Crown", 2), ("Rainbow", 3), ("gem", 12));
        viewer.Look(game, "closed");

        game.Tap("Screen");
        game.Wait(0.75f);
        viewer.Look(game, "opening");

        foreach (var card in (string[])["pieces", "coins", "surplus", "legendary"])
        {
            // The tap that ends one pass leads to the next card, so the game must be waiting for a
            // tap again before the delay is counted.
            game.Until(() => ChestRewardManager.i.IsWaitingForTap, "a card");
            game.Wait(card == "legendary" ? 0.45f : 0.75f);
            viewer.Look(game, card);
            game.Tap("Screen");
        }

        game.Wait(0.55f);
        viewer.Look(game, "turning");
        game.Tap("RevealAll");
        game.Until("Continue");
        game.Wait(1);
        viewer.Look(game, "all-cards");

        // Epic already has its pictures from the walk above.
        ChestType[] shownOrAlike = [ChestType.None, ChestType.Epic, ChestType.CommonTutorial];
        foreach (var type in Enum.GetValues<ChestType>().Except(shownOrAlike))
        {
            // Without leaving the chest scene, the wait for "Chest" in Open would hold at once, on
            // the previous chest.
            game.Do(() => Scenes.Load(SceneIndex.MainMenu));
            game.UntilScene("MainMenu");
            Open(game, type, ("coin", 1));
            viewer.Look(game, $"chest-{type}");
        }
    }

    /// <summary>A chest with just these cards, as the backend would tell it.</summary>
    public static ResultChestOpened Answer(params (string Name, int Value)[] cards)
    {
        var answer = new ResultChestOpened { grantedItems = new() };
        // Every card is marked Rare, whatever its name.
        foreach (var (name, value) in cards)
            answer.grantedItems.cards.Add(new() { name = name, rarity = nameof(Rarity.Rare), value = value });
        return answer;
    }

    static void Open(GameDriver game, ChestType type, params (string Name, int Value)[] cards)
    {
        // The curtain is waited for twice, since the change to the chest scene can close it again.
        game.UntilUncovered();
        game.Do(() => ChestRewardManager.Open(type, Answer(cards)));
        game.UntilScene("Chest");
        game.UntilUncovered();
    }
}
