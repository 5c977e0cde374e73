namespace Quorvel.Game;

// The labels that follow the balls: each ghost's name and strokes, and "you".
public sealed partial class UIManager
{
    const float NameHeight = 0.6f;
    const float FullSizeNameDistance = 4;
    const float SmallestName = 0.4f;
    const float NameAlpha = 0.8f;
    const float NameAlphaWhileAiming = 0.2f;
    const float NameChangeRate = 10;
    const float YouHeight = 0.3f;

    /// <summary>No name should stand this near the player's ball on the screen.</summary>
    static readonly Vector2 BallClearance = new(200, 65);

    /// <summary>One label for each ghost, in the order of their ids.</summary>
    public Label[] nameTexts = [];

    public Widget youObject = null!;

    NamedGhost[] enemies = [];

    void SetUpNames() => enemies =
    [
        .. Scenes.FindAll<RewindObject>().OrderBy(ghost => ghost.rewindObjectID)
            .Zip(nameTexts, (ghost, label) => new NamedGhost(ghost, label)),
    ];

    void DrawNames()
    {
        if (youObject.Active)
            youObject.Visible = PinTo(youObject, Ball.Node, YouHeight) && !Ball.isDragging;
        foreach (var enemy in enemies)
            enemy.Draw();
    }

    sealed class NamedGhost(RewindObject ghost, Label label)
    {
        int? shownShots;

        /// <summary>From 0 with the label above the ghost to 1 with it below.</summary>
        float lowered;

        public void Draw()
        {
            bool appears = !label.Active;
            label.Active = ghost is { isRewinding: true, Node.IsLive: true }
                && ICanSee(ghost.Node, BallController.Radius) && PinTo(label, ghost.Node, NameHeight);
            if (!label.Active)
                return;

            if (shownShots != ghost.shots)
                label.Text = $"<sprite index=0 tint=1> {ghost.shots}\n{PlayerNames.Shown(ghost.OpponentName!)}";
            shownShots = ghost.shots;

            float change = appears ? 1 : Math.Min(NameChangeRate * Time.Delta, 1);
            float distance = Vector3.Distance(Camera.Main!.Node.Position, ghost.Node.Position);
            float scale = Math.Clamp(FullSizeNameDistance / distance, SmallestName, 1);
            label.Alpha = float.Lerp(label.Alpha, Ball.isDragging ? NameAlphaWhileAiming : NameAlpha, change);
            label.LocalScale = new Vector3(scale);
            KeepClearOfTheBall(label.TextSize * scale, change);
        }

        /// <summary>The name of a ghost just behind the ball would cover it, and hangs below instead.</summary>
        void KeepClearOfTheBall(Vector2 size, float change)
        {
            var camera = Camera.Main!;
            var above = label.ScreenPosition with { X = KeptOnScreen(label.ScreenPosition.X, size.X / 2) };
            float below = camera.DrawnScreenPoint(ghost.Node, Vector3.Down * NameHeight / 2).Y - size.Y;

            var ball = camera.DrawnScreenPoint(Ball.Node).AsVector2();
            var gap = Vector2.Abs(ball - above - new Vector2(0, size.Y / 2)) - size / 2;
            bool covers = gap.X < BallClearance.X && gap.Y < BallClearance.Y
                && camera.DrawnScreenPoint(ghost.Node).Y < ball.Y - BallClearance.Y;
            lowered = float.Lerp(lowered, covers ? 1 : 0, change);
            label.ScreenPosition = above with { Y = float.Lerp(above.Y, below, lowered) };
        }
    }
}
