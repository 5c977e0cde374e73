namespace Quorvel.Game;

/// <summary>Advertises the game's own tours, in place of an ad network.</summary>
/// <param name="newSheet">Makes a sheet that answers true when it has played to its end.</param>
public sealed class HouseAds(Func<Sheet<bool>> newSheet) : IAdService
{
    public const string RewardedPlacement = "rewardedVideo";

    bool isInitialized;
    bool isLoaded;

    public void Initialize(string gameId, bool testMode) => isInitialized = true;

    public void Load(string placementId)
    {
        if (!isInitialized)
            throw new AdException(AdError.NotInitialized, "The ads have not been initialised.");
        if (placementId != RewardedPlacement)
            throw new AdException(AdError.UnknownPlacement, "There is no such placement.");

        isLoaded = true;
    }

    public async Routine<bool> Show(string placementId)
    {
        if (!isLoaded || placementId != RewardedPlacement)
            throw new AdException(AdError.NotLoaded, "No ad is ready.");

        isLoaded = false;
        return await newSheet().Ask();
    }
}
