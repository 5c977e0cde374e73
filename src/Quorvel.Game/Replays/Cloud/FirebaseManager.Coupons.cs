namespace Quorvel.Game;

// Coupons for a game that keeps its own wallet. With the backend on, the gateway claims them instead.
public sealed partial class FirebaseManager
{
    const float CouponPauseSeconds = 0.5f;
    const string CouponUpdated = "Updated coupon: ";
    const string CouponFailed = "Failed to update coupon because:\n ";

    public Coupon? downloadedCoupon;

    /// <param name="result">Hears "Processing" at once, and then "Success" or "Failed".</param>
    public async Routine DownloadAndManageCoupon(string couponName, Action<string> result)
    {
        result("Processing");
        var query = new Query(CloudFolders.Coupons).Where("couponName", couponName).Take(1);
        var found = await Find(query, CloudDocuments.ToCoupon);
        var redeemedKey = "couponName_" + couponName;
        await Wait.Seconds(CouponPauseSeconds);
        if (found is not [var coupon] || Prefs.GetBool(redeemedKey))
        {
            result("Failed");
            return;
        }

        downloadedCoupon = coupon;
        var isGranted = coupon.infinite || await TakeUse(coupon);
        if (isGranted)
        {
            Prefs.SetBool(redeemedKey, true);
            Grant(coupon);
        }
        result(isGranted ? "Success" : "Failed");
    }

    /// <summary>Writes a whole coupon, which needs the operator's key.</summary>
    public async Routine UpdateCoupon(Coupon? coupon)
    {
        if (coupon != null)
        {
            await WriteDocument(
                CloudFolders.Coupons, CloudDocuments.Of(coupon), CouponUpdated + coupon.couponName, CouponFailed);
        }
        await EndWritePulse();
    }

    /// <summary>Comes before the grant, and on the server: of two devices, only one gets the last use.</summary>
    async Routine<bool> TakeUse(Coupon coupon)
    {
        if (coupon.useCount <= 0
            || !await Succeeds(BackendLink.Call(Api.TakeCouponUse, new CouponCode(coupon.couponName)), CouponFailed))
        {
            return false;
        }

        coupon.useCount--;
        Log.Info(CouponUpdated + coupon.couponName);
        return true;
    }

    static void Grant(Coupon coupon)
    {
        ScoreManager.i.AddCoins(coupon.coins);
        ScoreManager.i.AddGems(coupon.gems);
        ScoreManager.i.SetLevelAndXP(coupon.setlevel);

        // Last, since saving the items saves the preferences with them.
        ItemsManager.i.unlockItemsByList(coupon.itemNames);
    }
}
