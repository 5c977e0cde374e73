namespace Quorvel.Content;

/// <summary>Every scene of the game, in build order: first those of <see cref="SceneIndex"/>, then the rest.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneSource> All { get; } =
    [
        new("Splash", SplashScene.Build),
        new("Loading", LoadingScene.Build),
        new("MainMenu", MenuScene.Build),
        new("Chest", ChestScene.Build),
        new("OnBoardingToCome", () => []), // WIRE(tutorial): "OnBoarding"
        Level(TestLevel.Design),
        .. Tours.Levels.Select(Level),
    ];

    static SceneSource Level(LevelDesign design) => SceneSource.Prepared(
        design.SceneName,
        settings => Course.Prepare(design, dressed: !settings.Headless),
        course => LevelScene.Build(new(course.CreateNode(), course.Tee, course.TeeYaw, course.Flight, course.MusicName)));
}
