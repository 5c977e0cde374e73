/*
 * Unlocks the tours through preferences, then pages through them on the home screen.
 */
namespace Quorvel.Dev;

/// <summary>The home screen on each tour, to see the islands side by side.</summary>
sealed class IslandPictures : IGallerySet
{
    public string Name => "islands";

    public void Walk(Viewer viewer)
    {
        var tours = EconomyTables.BuiltIn.Tours;
        // Starts with the level of the last tour and adds one unlock preference for each key in
        // turn.
        var options = MainMenuManager.prefsUnlockedToursNames.Aggregate(
            (viewer.Options with { NoBackend = true }).WithPref("Level", tours[^1].Level),
            (player, unlockedKey) => player.WithPref(unlockedKey, 1));
        using var game = GameDriver.AtMenu(options);
        foreach (var tour in Enumerable.Range(0, tours.Count).Select(page => (Tour)page))
        {
            // CASTLE is pictured without a tap, and every other tour is one tap further on.
            if (tour != Tour.CASTLE)
                game.Tap("NextTour");
            game.Wait(1);
            viewer.Look(game, $"{tour}");
        }
    }
}
