namespace Quorvel.Journeys;

/// <summary>
/// A real level on a bare floor, with whatever a test puts on it. The tee is at the origin and faces z.
/// </summary>
static class PracticeGround
{
    public static readonly Vector3 Tee = new(0, BallController.Radius, 0);

    /// <summary>On a floor that reaches 60 units every way.</summary>
    public static GameDriver Open(Func<Node>? objects = null) =>
        OpenWithout(() => [Floor(120, 120), objects?.Invoke()]);

    /// <summary>Without any floor but what <paramref name="course"/> brings.</summary>
    public static GameDriver OpenWithout(Func<Node> course)
    {
        var game = Holes.NewGame(seed: 1);
        game.Practise(() =>
        {
            Datacontainer.i.club!.enableClassicAccuracy = true;
            var reset = new ResetPos { toPosition = ResetPos.ToPosition.LAST_POS };
            var fallOut = Zone(reset, new Vector3(500, 4, 500)).At(0, -6, 0);
            return new LevelSite([course(), fallOut], Tee, 0, [(Vector3.One, Tee), (Vector3.Up, Tee)], "");
        });
        game.Wait(1);
        return game;
    }

    public static Node Floor(float width, float length) => new Node("Floor")
    {
        new BoxCollider { Size = new Vector3(width, 1, length), Center = Vector3.Down / 2, Material = Surfaces.Floor },
    }.OnLayer(Layers.Ground);

    public static Node Wall(float z, int layer = Layers.Wall) => new Node("Wall")
    {
        new BoxCollider { Size = new Vector3(20, 2, 0.4f), Material = Surfaces.Wall },
    }.At(0, 0, z + 0.2f).OnLayer(layer);

    public static Node Zone(Component behaviour, Vector3 size) =>
        new("Zone") { new BoxCollider { Size = size, IsTrigger = true }, behaviour };

    /// <summary>A strip across the ball's way.</summary>
    public static Node Strip(Component behaviour, float z, float length = 1) =>
        Zone(behaviour, new Vector3(6, 1, length)).At(0, 0, z);

    extension(GameDriver game)
    {
        public Vector3 BallPosition => game.Read(() => BallController.i.Node.Position);

        public Vector2 BallOnScreen => new(game.Ball!.ScreenX, game.Ball.ScreenY);

        /// <summary>Drags from the ball, holds still for a moment, and lets go.</summary>
        public void Pull(float x, float y)
        {
            var (from, to) = (game.BallOnScreen, game.BallOnScreen + new Vector2(x, y));
            game.Press(from);
            game.MoveTo(to);
            game.Wait(0.3f);
            game.Release(to);
        }

        public Vector3 UntilPlayable()
        {
            game.Wait(0.1f);
            game.Until(() => BallController.i.CanShoot, "the ball to be playable", patience: 20);
            return game.BallPosition;
        }
    }
}
