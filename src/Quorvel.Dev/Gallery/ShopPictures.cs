/*
 * Sets up a player with fixed coins, gems and level and no backend, fills the collection, then
 * pictures the collection's tabs and the shop. Visit taps a control, waits and takes the picture,
 * so each call relies on the window that the one before it left open. Collect and Return are the
 * ways back to a freshly loaded menu.
 */
namespace Quorvel.Dev;

/// <summary>The collection with cards in every state, the shop from end to end, and their pop-ups.</summary>
sealed class ShopPictures : IGallerySet
{
    public string Name => "shop";

    public void Walk(Viewer viewer)
    {
        var options = (viewer.Options with { NoBackend = true })
            .WithPref("Coins", 4200).WithPref("Gems", 90).WithPref("Level", 4);
        using var game = GameDriver.AtMenu(options);
        Collect(game, ("Polygon", 6), ("Beach Ball", 10), ("Tennis", 7), ("Globe", 3), ("Rainbow", 14), ("Foxy", 12));

        Visit("Customize", "balls");
        Visit("Beach Ball", "claim");
        Visit("Pay", "claimed");
        game.Tap("Beach Ball");
        Visit("Diamond", "locked");
        game.Wait(2);
        Visit("Trails", "trails");
        Visit("Effects", "effects");
        Visit("Hats", "hats");
        Visit("Avatar", "avatars");

        Visit("Shop", "offers");
        Visit("Buy Cyber", "buy-item");
        Visit("Pay", "bought");
        Visit("Buy Epic Chest", "buy-chest");
        game.TapWhenReady("PayGems");
        // Paying with gems leaves the menu for the chest scene, so the menu has to be loaded again
        // before Shop can be tapped.
        game.UntilScene("Chest");
        Return(game);
        game.TapWhenReady("Shop");
        Visit("Buy diamond_medium_pack", "buy-pack");
        Visit("Close", "chests-and-gems");
        Visit("Buy Video", "buy-video");
        game.TapWhenReady("Close");
        Visit("AddCoins", "coins");

        void Visit(string control, string picture)
        {
            game.TapWhenReady(control);
            game.Wait(0.8f);
            viewer.Look(game, picture);
        }
    }

    static void Collect(GameDriver game, params (string Name, int Pieces)[] items)
    {
        game.Do(() => ChestContents.FillRewardsList(ChestType.Epic, ChestPictures.Answer(items)));
        Return(game);
    }

    /// <summary>
    /// Comes back only once the menu is uncovered, so that callers can tap right away.
    /// </summary>
    static void Return(GameDriver game)
    {
        game.Do(() => Scenes.Load(SceneIndex.MainMenu));
        game.Frame();
        game.UntilUncovered();
    }
}
