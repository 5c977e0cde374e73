namespace Quorvel.Game;

// A purchase is confirmed to the store only after its pack has been granted, so that a crash cannot lose it.
public sealed partial class IAPManager
{
    /// <summary>
    /// The scene in which a purchase is being validated. If that ends first, the next menu starts again.
    /// </summary>
    Node? processingIn;

    /// <summary>The player is logged in by then, and sees the pack arrive.</summary>
    static bool IsMenuOpen =>
        Scenes.ActiveIndex == SceneIndex.MainMenu
            && LoadingManager.Instance is { IsLeaving: false, playingAnimation: false };

    protected override void Update()
    {
        if (Store.Pending is [var purchase, ..] && processingIn != Scenes.Root && IsMenuOpen)
            ProcessPurchase(purchase);
    }

    static void Grant(StoreProduct product)
    {
        CustomAnalytics.i.Transaction(product.Id, product.LocalizedPrice, product.IsoCurrencyCode);
        App.Current.Service<IAnalyticsService>()
            .Transaction(product.Id, product.LocalizedPrice, product.IsoCurrencyCode);
        Log.Info($"ProcessPurchase: PASS. Product: '{product.Id}'");
        BuyPopUp.i.DisableButtons();
        AudioManager.Sfx("coins_drop");

        // By the product, not by what the pop-up shows: it may never have been open in this run.
        var pack = EconomyTables.BuiltIn.Pack(product.Id)!;
        int amount = PFLogin.I.Result?.shopItems.GetValueOrDefault(product.Id, pack.Amount) ?? pack.Amount;
        if (pack.Currency == RewardType.Coin)
            BuyPopUp.i.CoinMovement(amount);
        else
            BuyPopUp.i.GemMovement(amount);
    }

    void ProcessPurchase(Purchase purchase)
    {
        if (Find(purchase.ProductId) is not { } product)
        {
            Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{purchase.ProductId}'");
            BuyPopUp.i.BuyPopUpDisableTransition();
            Store.Confirm(purchase);
            return;
        }

        processingIn = Scenes.Root;
        if (PFManager.I.UsePlayFab)
            PFReceiptValidation.I.ValidateReceipt(product, purchase.Receipt, Settle);
        else
            Settle(isOwed: true);

        void Settle(bool isOwed)
        {
            if (isOwed)
                Grant(product);
            Store.Confirm(purchase);
            processingIn = null;
        }
    }
}
