namespace Quorvel.Game;

// The markers that show the way to the hole.
public sealed partial class UIManager
{
    const float FlagMarkerDistance = 25;
    const float FlagMarkerHeight = 9;
    const float HighestFlagMarker = Screen.Height - 270;
    const float HoleRadius = 0.5f;
    const float MarkerMargin = 60;

    public Widget flagIndicator = null!;
    public Widget flagCompasIndicator = null!;
    public Widget flagCompasIndicatorLeft = null!;
    public Widget flagCompasIndicatorRight = null!;

    static bool IsAimingHintShown => OnboardingManager.Instance is { aimingHint.Active: true };

    /// <summary>Whether anything within <paramref name="radius"/> of a node is in the picture.</summary>
    public static bool ICanSee(Node? node, float radius) =>
        node != null && Camera.Main!.Sees(new Bounds(node.Position, node.Position).Expanded(radius));

    /// <summary>Puts a marker over a node. False when that point is behind the camera.</summary>
    static bool PinTo(Widget marker, Node node, float height)
    {
        var point = Camera.Main!.DrawnScreenPoint(node, Vector3.Up * height);
        marker.ScreenPosition = point.AsVector2();
        return point.Z > 0;
    }

    /// <summary>The nearest x at which something that reaches so far to either side is wholly on the screen.</summary>
    static float KeptOnScreen(float x, float reach) => Math.Clamp(x, reach, Screen.Width - reach);

    void UpdateFlagIndicator()
    {
        flagIndicator.Active = Round is { hasMatchBegun: true, isInHole: false, hole: { } hole }
            && !IsAimingHintShown
            && ICanSee(hole, HoleRadius)
            && Vector3.Distance(hole.Position, Ball.Node.Position) > FlagMarkerDistance
            && PinTo(flagIndicator, hole, FlagMarkerHeight);

        // The camera looks down, so high above a far hole is often beyond the top of the picture.
        var pinned = flagIndicator.ScreenPosition;
        flagIndicator.ScreenPosition = new(KeptOnScreen(pinned.X, MarkerMargin), Math.Min(pinned.Y, HighestFlagMarker));
    }

    /// <summary>The compass stands above a hole that is in view; otherwise an arrow tells which way to turn.</summary>
    void UpdateFlagCompass()
    {
        bool isSought = Round is { hasMatchBegun: true, isInHole: false, hole: not null } && !IsAimingHintShown;
        bool isInView = isSought && ICanSee(Round.hole, HoleRadius);
        var view = Camera.Main!.DrawnView;
        var hole = Round.hole?.Position ?? default;
        bool isToTheLeft = Vector3.Dot(hole - view.Position, view.Right) < 0;

        flagCompasIndicator.Active = isInView && !flagIndicator.Active;
        flagCompasIndicatorLeft.Active = isSought && !isInView && isToTheLeft;
        flagCompasIndicatorRight.Active = isSought && !isInView && !isToTheLeft;
        if (!isInView)
            return;

        float x = KeptOnScreen(view.ToScreen(hole).X, MarkerMargin);
        flagCompasIndicator.ScreenPosition = flagCompasIndicator.ScreenPosition with { X = x };
    }
}
