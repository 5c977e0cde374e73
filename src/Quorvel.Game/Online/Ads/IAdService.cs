namespace Quorvel.Game;

public enum AdError
{
    NotInitialized,
    UnknownPlacement,
    NotLoaded,
}

public sealed class AdException(AdError error, string message) : Exception(message)
{
    public AdError Error => error;
}

/// <summary>Shows ads for a reward. Each operation fails with an <see cref="AdException"/>.</summary>
public interface IAdService
{
    void Initialize(string gameId, bool testMode);

    /// <summary>Makes one showing ready.</summary>
    void Load(string placementId);

    /// <summary>Whether the ad was watched to its end.</summary>
    Routine<bool> Show(string placementId);
}
