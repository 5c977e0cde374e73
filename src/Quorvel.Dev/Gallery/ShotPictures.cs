/*
 * Practises the first hole and pictures one shot: the ball at rest, four strengths of pull, the
 * roll and the hole-in. The pointer stays pressed while it moves from pull to pull.
 */
namespace Quorvel.Dev;

/// <summary>A shot from the aim to the cup.</summary>
sealed class ShotPictures : IGallerySet
{
    public string Name => "shot";

    public bool HasTexts => false;

    public void Walk(Viewer viewer)
    {
        using var game = new GameDriver(viewer.Options.AsReturningPlayer());
        game.Practise(Holes.All[0]);
        game.Wait(2);
        viewer.Look(game, "ready");

        var ball = new Vector2(game.Ball!.ScreenX, game.Ball.ScreenY);
        game.Press(ball);
        (string Name, Vector2 Pull)[] pulls =
            [("soft", new(-90, -170)), ("firm", new(120, -310)), ("over", new(0, -520)), ("hard", new(0, -385))];
        foreach (var (name, pull) in pulls)
        {
            game.MoveTo(ball + pull);
            game.Wait(1);
            viewer.Look(game, name);
        }

        // The last pull in the list is the one released, here (0, -385), so reordering the list
        // changes the shot.
        game.Release(ball + pulls[^1].Pull);
        game.Wait(0.3f);
        viewer.Look(game, "roll");
        game.Bot.HoleOut();
        game.Wait(0.4f);
        viewer.Look(game, "hole-in");
    }
}
