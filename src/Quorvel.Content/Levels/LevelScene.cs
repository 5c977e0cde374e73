namespace Quorvel.Content;

/// <summary>What a level needs to know of its course.</summary>
/// <param name="Tee">The centre of the ball on the tee.</param>
/// <param name="Flight">The keys of the intro's flight, which ends behind the ball.</param>
public sealed record LevelSite(
    Node Course, Vector3 Tee, float TeeYaw, IReadOnlyList<(Vector3 Position, Vector3 LookAt)> Flight, string Music)
{
    public LevelSite(Course course)
        : this(course.CreateNode(), course.Tee, course.TeeYaw, course.Flight, course.MusicName)
    {
    }
}

/// <summary>A scene in which a round is played: a course, five balls, the cameras and the HUD.</summary>
public static class LevelScene
{
    public static Node Build(LevelSite site)
    {
        var round = new GameManager { levelMusicName = site.Music, skybox = site.Course.Find<Atmosphere>() };
        var balls = BallRig.Player(site.Tee, site.TeeYaw);
        var shootEffect = balls.Find<BallController>()!.shootEffect;
        balls.Add(Enumerable.Range(1, Standings.Opponents).Select(id => Ghost(id, shootEffect)));

        return new Node("Level")
        {
            site.Course,
            balls,
            LevelCameras.Build(site),
            new Node("Round") { round, new RewindController() },
            Hud.Build(new UIManager(), round),
            Datacontainer.Instance is { enableClubTesting: true } ? TuningPanel.Build() : null,
            SceneCurtain.Build(),
        };
    }

    static Node Ghost(int id, Template? shootEffect)
    {
        var ghost = new RewindObject { rewindObjectID = id, shootEffect = shootEffect };
        return new Node($"Opponent {id}")
        {
            (ghost.ballShadow = BallRig.Shadow()),
            new Node("Ghost")
            {
                new Body { IsKinematic = true },
                new SphereCollider { Radius = BallController.Radius },
                new MeshRenderer(BallRig.PlainBall, Material.Glossy()),
                new SmoothMotion(),
                ghost,
            }.Tagged(Tags.EnemyBall).OnLayer(Layers.Ghost),
        };
    }
}
