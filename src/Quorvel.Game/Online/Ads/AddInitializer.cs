namespace Quorvel.Game;

/// <summary>Starts the ad service. Each ad button loads its own ad when it wakes.</summary>
public sealed class AddInitializer : PersistentManager<AddInitializer>
{
    public string gameID = "quorvel-tour";
    public bool testMode = true;

    protected override void Awake()
    {
        try
        {
            App.Current.Service<IAdService>().Initialize(gameID, testMode);
            Log.Info("Ads Init complete");
        }
        catch (AdException failure)
        {
            Log.Error($"Ads Init fail {failure.Error} with: {failure.Message}");
        }
    }
}
