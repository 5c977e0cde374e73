/*
 * Builds the ordered list of scenes in All, wrapping level designs as scene sources through Level.
 * The scenes of SceneIndex must keep their places at the front, so add others after them.
 */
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
        Level(TutorialLevel.Design, LevelTutorialScreen.Build),
        Level(TestLevel.Design),
        .. Tours.Levels.Select(design => Level(design)),
        Level(TestHoles.Test),
        Level(TestHoles.Gems),
        .. TestScenes.All,
    ];

    /// <summary>
    /// The course is prepared first, without dressing in a headless run, and the level is then
    /// built from it. The overlay template is invoked anew in each build.
    /// </summary>
    static SceneSource Level(LevelDesign design, Template? overlay = null) => SceneSource.Prepared(
        design.SceneName,
        settings => Course.Prepare(design, dressed: !settings.Headless),
        course => LevelScene.Build(new LevelSite(course)).Set(level => level.Add(overlay?.Invoke())));
}
