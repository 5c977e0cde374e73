namespace Quorvel.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is ready and only waits to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    const float PreparingProgress = 0.3f;

    internal SceneLoad(int index, bool allowActivation)
    {
        Index = index;
        AllowActivation = allowActivation;
    }

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Build == null ? PreparingProgress : ReadyProgress;

    internal int Index { get; }

    internal Template? Build { get; set; }
}
