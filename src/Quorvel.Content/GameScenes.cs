namespace Quorvel.Content;

/// <summary>Every scene of the game, in build order: first those of <see cref="SceneIndex"/>, then the rest.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneSource> All { get; } =
    [
        new("Splash", SplashScene.Build),
        new("Loading", LoadingScene.Build),
        new("MainMenu", MenuScene.Build),
        new("Chest", () => []), // WIRE(economy)
        new("OnBoardingToCome", () => []), // WIRE(tutorial): "OnBoarding"
        new("TestLevel", () => []), // WIRE(match): the test level, then every tour's levels
    ];
}
