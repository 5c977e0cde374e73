/*
 * Ends two matches straight from the home screen and follows their results.
 */
namespace Quorvel.Dev;

sealed class ResultPictures : IGallerySet
{
    public string Name => "result";

    public void Walk(Viewer viewer)
    {
        // The three filled slots serve the "slots-full" picture.
        var options = (viewer.Options with { NoBackend = true }).WithPref("Level", 3).WithPref("Xp", 1460)
            .WithPref("Chest0", 1).WithPref("Chest1", 2).WithPref("Chest2", 3);
        using var game = GameDriver.AtMenu(options);
        game.EndMatchIn(place: 0);
        // The delays add up, so "level-up" comes about 1.1 + 1.25 + 0.9 = 3.25 s after the match
        // ends.
        Look("xp", after: 1.1f);
        Look("chests", after: 1.25f);
        Look("level-up", after: 0.9f);
        Look("coins", after: 1.5f);
        Look("done", after: 2.5f);
        game.SkipResult();
        Look("rate-us", after: 0.5f);

        game.EndMatchIn(place: 2);
        Look("slots-full", after: 3);

        void Look(string name, float after)
        {
            game.Wait(after);
            viewer.Look(game, name);
        }
    }
}
