namespace Quorvel.Game;

/// <summary>
/// The scenes that are loaded by their place in the build. Everything after the chest scene is a level.
/// </summary>
public static class SceneIndex
{
    public const int Splash = 0;
    public const int Loading = 1;
    public const int MainMenu = 2;
    public const int Chest = 3;
    public const int OnBoarding = 4;
    public const int TestLevel = 5;
}
