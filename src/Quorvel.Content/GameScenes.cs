namespace Quorvel.Content;

/// <summary>Every scene of the game, in build order: first those of <see cref="SceneIndex"/>, then the rest.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneSource> All { get; } =
    [
        new("Splash", () => []), // WIRE(ui)
        new("Loading", () => []), // WIRE(ui)
        new("MainMenu", () => []), // WIRE(menus)
        new("Chest", () => []), // WIRE(economy)
        new("OnBoardingToCome", () => []), // WIRE(tutorial): "OnBoarding"
        new("TestLevel", () => []), // WIRE(match): the test level, then every tour's levels
    ];
}
