namespace Quorvel.Journeys;

/// <summary>Where controls show, found by the driver on the same screens, for clicks in a real window.</summary>
static class ControlPoints
{
    /// <summary>Taps each control in turn, and gives where each showed.</summary>
    public static Vector2[] Visit(GameDriver game, params string[] controls) => controls.Select(control =>
    {
        var point = Find(game, control);
        game.Tap(control);
        return point;
    }).ToArray();

    /// <summary>Where a control shows once its window has settled.</summary>
    public static Vector2 Find(GameDriver game, string control)
    {
        game.Until(control);
        game.Wait(1);
        var found = game.Controls.Single(shown => shown.Name == control);
        return new Vector2(found.X, found.Y);
    }
}
