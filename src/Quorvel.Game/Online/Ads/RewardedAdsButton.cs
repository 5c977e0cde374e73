namespace Quorvel.Game;

/// <summary>
/// Makes a button show an ad, which pays if it is watched to its end. It is usable while an ad is ready.
/// </summary>
public sealed class RewardedAdsButton : Component
{
    const int ShopPosition = 1;

    public string myPlacementId = HouseAds.RewardedPlacement;

    readonly Button showAdButton;

    public RewardedAdsButton(Button button)
    {
        showAdButton = button;
        button.Interactable = false;
        button.Clicked += ShowAd;
    }

    static IAdService Ads => App.Current.Service<IAdService>();

    public void LoadAd()
    {
        try
        {
            Ads.Load(myPlacementId);
            showAdButton.Interactable = true;
        }
        catch (AdException failure)
        {
            Log.Info($"Error loading Ad Unit {myPlacementId}: {failure.Error} - {failure.Message}");
        }
    }

    public void ShowAd() => Run(Show());

    protected override void Awake() => LoadAd();

    protected override void OnDestroy() => showAdButton.Clicked -= ShowAd;

    async Routine Show()
    {
        showAdButton.Interactable = false;
        try
        {
            if (await Ads.Show(myPlacementId))
                Reward();
        }
        catch (AdException failure)
        {
            Log.Info($"Error showing Ad Unit {myPlacementId}: {failure.Error} - {failure.Message}");
        }

        LoadAd();
    }

    static void Reward()
    {
        BuyPopUp.i.DisableButtons();
        CustomAnalytics.i.WatchAds(ShopPosition);
        BuyPopUp.i.OnAddCollected();
    }
}
