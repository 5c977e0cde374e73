namespace Quorvel.Game;

/// <summary>What the loading scene has been asked to do.</summary>
public enum LoadState
{
    /// <summary>Nothing: the game is starting, and goes on to the menu.</summary>
    NONE = 0,

    /// <summary>Load the next round of <see cref="Datacontainer.levelFamilyName"/>.</summary>
    NAME = 1,

    /// <summary>Load the scene with the index <see cref="Datacontainer.sceneToLoad"/>.</summary>
    INT = 2,
}
