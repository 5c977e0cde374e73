namespace Quorvel.Dev;

/// <summary>
/// Plays the player's ball as a person does: looks, thinks, waits for its moment, and drags the pointer.
/// </summary>
public sealed partial class GolfBot(GameDriver game, Skill? skill = null, int seed = 1, Scout? sharedScout = null)
    : IDisposable
{
    const int MostAttempts = 20;
    const float PauseAfterAMiss = 0.4f;

    readonly Skill skill = skill ?? Skill.Perfect;
    readonly Random random = new(seed);
    readonly List<Vector3> visited = [];
    BallController? ball;
    RouteMap? route;
    Scout? ownScout;

    /// <summary>It gives a hole up after this many strokes.</summary>
    public int MostStrokes { get; set; } = 15;

    /// <summary>What it meant by each stroke of the current hole.</summary>
    public List<string> Diary { get; } = [];

    /// <summary>Where the ball lay at each stroke of the current hole.</summary>
    public IReadOnlyList<Vector3> Visited => visited;

    /// <summary>Where its last stroke was to end, had it been played without error.</summary>
    public Vector3 Target { get; private set; }

    BallController Ball => ball!;

    bool IsRoundOver => Ball.IsDestroyed || GameManager.i.isInHole || UIManager.i.ended || UIManager.i.endedTime;

    public void Dispose() => ownScout?.Dispose();

    /// <summary>Plays one stroke, as soon as it may. False when the round was over first.</summary>
    public bool Putt()
    {
        game.Do(TakeUpLevel);
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            if (!WaitForTheBall())
                return false;

            var thought = attempt == 0
                ? float.Lerp(skill.Thought.Least, skill.Thought.Most, random.NextSingle())
                : DragSeconds;
            var (stroke, expected, isTimed) = game.Read(() => Plan(thought));
            var from = game.Read(() => Ball.Node.Position);
            if (!Play(WithErrors(stroke, isTimed), isTimed))
            {
                // A mover that nudges the ball along lets it rest for a step at a time.
                game.Wait(PauseAfterAMiss);
                continue;
            }

            visited.Add(from);
            Target = expected.Position;
            Diary.Add($"from {Places.Text(from)} heading {Angles.Wrap(stroke.Yaw):0} force {stroke.Force:0} after "
                + $"{stroke.Delay * Time.Step:0.0} s, expecting {expected.Ending} at {Places.Text(expected.Position)}");
            return true;
        }

        throw game.Failure($"The bot's drags fire no shot from {Places.Text(game.Read(() => Ball.Node.Position))}.");
    }

    /// <summary>Plays until the ball is in the hole. False when the round was over first, or the bot gave up.</summary>
    public bool HoleOut()
    {
        game.Do(TakeUpLevel);
        while (WaitForTheBall() && visited.Count < MostStrokes)
            Putt();
        return game.Read(() => !Ball.IsDestroyed && GameManager.i.isInHole);
    }

    /// <summary>Plays until this level's scene ends.</summary>
    public void PlayRound()
    {
        HoleOut();
        game.Until(() => Ball.IsDestroyed, "the end of the round");
    }

    /// <summary>Waits until the ball can be shot. False when the round was over first.</summary>
    public bool WaitForTheBall()
    {
        game.Do(TakeUpLevel);
        game.Until(() => IsRoundOver || (Ball.CanShoot && HasSettled), "the ball to be playable");
        return !game.Read(() => IsRoundOver);
    }

    /// <summary>A ball on a lift can be shot while it still rolls, which nobody can aim.</summary>
    bool HasSettled => BallController.SpeedOf(Ball.rb.Velocity) < Ball.canDragAtSpeed;

    void TakeUpLevel()
    {
        if (ball != null && (BallController.Instance ?? ball) == ball)
            return;

        ball = BallController.Instance ?? throw game.Failure("There is no ball to play.");
        route = null;
        visited.Clear();
        Diary.Clear();
    }

    (Stroke, Outcome, bool IsTimed) Plan(float thought)
    {
        if (sharedScout == null && ownScout?.Scene != Scenes.ActiveName)
        {
            ownScout?.Dispose();
            ownScout = new Scout(Scenes.ActiveName);
        }

        route ??= new RouteMap(Scenes.Find<HoleRoute>() ?? throw game.Failure("This level has no route."));
        var rehearsal = new Rehearsal(Ball, sharedScout ?? ownScout!, Steps(thought + skill.Patience));
        var planner = new Planner(Ball, rehearsal, route, skill, random) { Visited = [.. visited, Ball.Node.Position] };
        var (stroke, expected) = planner.Choose(Steps(thought));
        return (stroke, expected, rehearsal.HasMovers);
    }

    Stroke WithErrors(Stroke stroke, bool isTimed) => new(
        stroke.Yaw + Gaussian() * skill.AimError,
        stroke.Force * MathF.Exp(Gaussian() * skill.ForceError),
        stroke.Delay + (isTimed ? Steps(Gaussian() * skill.TimingError) : 0));

    float Gaussian() =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());

    static int Steps(float seconds) => (int)MathF.Round(seconds / Time.Step);
}
