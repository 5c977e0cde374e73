/*
 * Walks through the home screen without a backend, from preferences that fill the purse and three
 * chest slots. The steps build on each other: the unlocking started here is still running when the
 * chest is looked at again.
 */
namespace Quorvel.Dev;

sealed class MenuPictures : IGallerySet
{
    public string Name => "menu";

    public void Walk(Viewer viewer)
    {
        var options = (viewer.Options with { NoBackend = true })
            .WithPref("Coins", 12_480).WithPref("Gems", 135).WithPref("Xp", 140).WithPref("PlayerName", "Marigold")
            .WithPref("Chest0", (int)ChestType.Rare).WithPref("isUnlocked0", 1)
            .WithPref("Chest1", (int)ChestType.Legendary).WithPref("Chest2", (int)ChestType.SuperRare);
        using var game = GameDriver.AtMenu(options);
        Look("tour-unlocking", after: 0.8f);
        Look("home", after: 1.5f);

        game.Tap("ChestSlot1");
        Look("chest-locked");
        game.Tap("Unlock");
        // Jumps the clock but runs a single frame. The time has to be long enough for the gift to
        // be ready, yet short enough for the chest to be still unlocking in the picture after it.
        game.Skip(TimeSpan.FromHours(4.3));
        Look("home-gift-ready");
        game.Tap("ChestSlot1");
        Look("chest-unlocking");
        game.Tap("Close");

        game.TapWhenReady("DailyGift");
        Look("gift");
        game.Tap("Collect");
        Look("gift-flying", after: 0.8f);

        game.TapWhenReady("NextTour");
        // On this tour, Play brings up the notice that it is locked.
        game.TapWhenReady("Play");
        Look("tour-locked");

        game.Tap("Profile");
        Look("profile", after: 3);

        void Look(string name, float after = 0.5f)
        {
            game.Wait(after);
            viewer.Look(game, name);
        }
    }
}
