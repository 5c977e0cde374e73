namespace Quorvel.Dev;

public sealed partial class GameDriver
{
    GolfBot? bot;

    /// <summary>
    /// The bot behind <see cref="Putt"/> and <see cref="PlayRound"/>. It plays its best unless replaced.
    /// </summary>
    public GolfBot Bot
    {
        get => bot ??= new GolfBot(this, seed: Options.Seed);
        set
        {
            bot?.Dispose();
            bot = value;
        }
    }

    /// <summary>The player's ball, in a level.</summary>
    public BallState? Ball => Read(() =>
    {
        if (BallController.Instance is not { } ball)
            return null;

        var (place, onScreen) = (ball.Node.Position, Camera.Main!.WorldToScreen(ball.Node.Position));
        return new BallState(place.X, place.Y, place.Z, onScreen.X, onScreen.Y, ball.CanShoot, GameManager.i.moves);
    });

    /// <summary>The bot drags one stroke, as soon as the ball can be shot.</summary>
    public void Putt()
    {
        NeedALevel();
        if (!Bot.Putt())
            throw Failure("The round is over.");
    }

    /// <summary>The bot plays until this level's scene ends.</summary>
    public void PlayRound()
    {
        NeedALevel();
        Bot.PlayRound();
    }

    /// <summary>Goes straight to a level, alone, with no intro and no countdown.</summary>
    public void Practise(string level) => OpenLevel(level, data => data.testVersion = true);

    /// <summary>Practises on a course that is no scene of the game, in place of what is on the stage.</summary>
    public void Practise(Func<LevelSite> site)
    {
        Do(() => Scenes.Root.DestroyChildren());
        Frame();
        Do(() =>
        {
            Datacontainer.i.testVersion = true;
            Scenes.Root.Add(LevelScene.Build(site()));
        });
        UntilUncovered();
    }

    /// <summary>A stroke of an exact heading and speed, where the aiming does not matter.</summary>
    public void Strike(float speed, float yaw = 0) => Do(() =>
    {
        var ball = BallController.i;
        ball.Strike(AimMaths.Turned(Vector3.Forward, yaw), speed * ball.groundMass / ball.ImpulseOf(1));
    });

    /// <summary>Goes straight to a level, with the developer switches that <paramref name="setUp"/> sets.</summary>
    public void OpenLevel(string level, Action<Datacontainer> setUp)
    {
        var before = Read(() => BallController.Instance);
        Do(() =>
        {
            setUp(Datacontainer.i);
            Scenes.Load(level);
        });
        Until(() => Scenes.ActiveName == level && BallController.Instance != before, $"the level {level}");
    }

    void NeedALevel()
    {
        if (!Read(() => BallController.Exists))
            throw Failure("There is no ball to play.");
    }
}
