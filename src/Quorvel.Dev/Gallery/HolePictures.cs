/*
 * Visits the levels of the tours and then the test level in one game, with two pictures of each.
 */
namespace Quorvel.Dev;

/// <summary>Every hole as a player first sees it, and from above.</summary>
sealed class HolePictures : IGallerySet
{
    const float AbovePitch = 55;

    public string Name => "holes";

    public bool HasTexts => false;

    public void Walk(Viewer viewer)
    {
        using var game = new GameDriver(viewer.Options.AsReturningPlayer() with { NoBackend = true });
        foreach (var level in Tours.Levels.Append(TestLevel.Design))
        {
            game.Practise(level.SceneName);
            game.Wait(1.5f);
            viewer.Look(game, $"{level.SceneName}-tee");

            // The view is worked out from an undressed preparation of the level, apart from the
            // one being played.
            var above = HoleViews.FromAbove(Course.Prepare(level, dressed: false), AbovePitch);
            game.Do(() =>
            {
                // This moves the game's own camera, so the tee picture has to be taken first.
                HoleViews.Place(Camera.Main!.Node, above);
                foreach (var canvas in Scenes.Root.FindAll<Canvas>())
                    canvas.Visible = false;
            });
            viewer.Look(game, $"{level.SceneName}-above");
        }
    }
}
