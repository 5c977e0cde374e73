namespace Quorvel.Game;

// What the HUD pins to things in the world: the ghosts' names, "you", and the way to the hole.
public sealed partial class UIManager
{
    const float NameHeight = 0.6f;
    const float FullSizeNameDistance = 4;
    const float SmallestName = 0.4f;
    const float NameAlphaWhileAiming = 0.2f;
    const float NameFadeRate = 10;
    const float YouHeight = 0.3f;
    const float FlagMarkerDistance = 25;
    const float FlagMarkerHeight = 9;
    const float HighestFlagMarker = Screen.Height - 270;
    const float HoleRadius = 0.5f;

    /// <summary>One label for each ghost, in the order of their ids.</summary>
    public Label[] nameTexts = [];

    public Widget youObject = null!;
    public Widget flagIndicator = null!;
    public Widget flagCompasIndicator = null!;
    public Widget flagCompasIndicatorLeft = null!;
    public Widget flagCompasIndicatorRight = null!;

    RewindObject[] enemies = [];
    int?[] labelledShots = [];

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

    void SetUpMarkers()
    {
        enemies = [.. Scenes.FindAll<RewindObject>().OrderBy(ghost => ghost.rewindObjectID)];
        labelledShots = new int?[enemies.Length];
    }

    void DrawNames()
    {
        if (youObject.Active)
            youObject.Visible = PinTo(youObject, Ball.Node, YouHeight) && !Ball.isDragging;

        // The names stand close round the ball at the tee, where they would hide the aim.
        float nameAlpha = Ball.isDragging ? NameAlphaWhileAiming : 1;
        for (int g = 0; g < enemies.Length; g++)
        {
            var (ghost, label) = (enemies[g], nameTexts[g]);
            label.Active = ghost is { isRewinding: true, Node.IsLive: true }
                && ICanSee(ghost.Node, BallController.Radius) && PinTo(label, ghost.Node, NameHeight);
            if (!label.Active)
                continue;

            float distance = Vector3.Distance(Camera.Main!.Node.Position, ghost.Node.Position);
            label.Alpha = float.Lerp(label.Alpha, nameAlpha, NameFadeRate * Time.Delta);
            label.LocalScale = new Vector3(Math.Clamp(FullSizeNameDistance / distance, SmallestName, 1));
            if (labelledShots[g] != ghost.shots)
                label.Text = $"<sprite index=0 tint=1> {ghost.shots}\n{PlayerNames.Shown(ghost.OpponentName!)}";
            labelledShots[g] = ghost.shots;
        }
    }

    static bool IsAimingHintShown => OnboardingManager.Instance is { aimingHint.Active: true };

    void UpdateFlagIndicator()
    {
        flagIndicator.Active = Round is { hasMatchBegun: true, isInHole: false, hole: { } hole }
            && !IsAimingHintShown
            && ICanSee(hole, HoleRadius)
            && Vector3.Distance(hole.Position, Ball.Node.Position) > FlagMarkerDistance
            && PinTo(flagIndicator, hole, FlagMarkerHeight);

        // The camera looks down, so high above a far hole is often beyond the top of the picture.
        if (flagIndicator.ScreenPosition.Y > HighestFlagMarker)
            flagIndicator.ScreenPosition = flagIndicator.ScreenPosition with { Y = HighestFlagMarker };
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
        if (isInView)
            flagCompasIndicator.ScreenPosition = flagCompasIndicator.ScreenPosition with { X = view.ToScreen(hole).X };
    }
}
