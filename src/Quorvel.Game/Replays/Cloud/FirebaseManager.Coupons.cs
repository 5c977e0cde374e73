namespace Quorvel.Game;

// Coupons for a game that keeps its own wallet. With the backend on, the gateway claims them instead.
public sealed partial class FirebaseManager
{
    const float CouponPauseSeconds = 0.5f;
    const string CouponUpdated = "Updated coupon: ";
    const string CouponFailed = "Failed to update coupon because:\n ";

    /// <summary>With the code: the id of a use asked for and not yet answered, to ask again with.</summary>
    const string UseRequestKey = "couponUse_";

    public Coupon? downloadedCoupon;

    /// <param name="result">Hears "Processing" at once, and then "Success", "Failed" or "Unreachable".</param>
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
        var isGranted = coupon.infinite ? true : await TakeUse(coupon);
        if (isGranted == true)
        {
            Prefs.SetBool(redeemedKey, true);
            Prefs.DeleteKey(UseRequestKey + couponName);
            Grant(coupon);
        }
        result(isGranted switch { true => "Success", false => "Failed", null => "Unreachable" });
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

    /// <summary>
    /// Comes before the grant, and on the server: of two devices, only one gets the last use. The request's id is on
    /// disk before it is sent, so a use whose answer was lost is asked for again with it, even after a restart, and
    /// the server that has taken it already says yes once more.
    /// </summary>
    /// <returns>Null when no answer came.</returns>
    async Routine<bool?> TakeUse(Coupon coupon)
    {
        // The count that was read may already lack the use that this device asked for.
        var key = UseRequestKey + coupon.couponName;
        if (Prefs.GetString(key) is not { Length: > 0 } requestId)
        {
            if (coupon.useCount <= 0)
                return false;

            requestId = BackendClient.NewRequestId();
            Prefs.SetString(key, requestId);
            Prefs.Save();
        }

        try
        {
            await BackendLink.Call(Api.TakeCouponUse, new CouponCode(coupon.couponName), requestId);
        }
        catch (BackendException failure)
        {
            Fail(CouponFailed, failure);
            if (!failure.Error.IsFinal())
                return null;
            Prefs.DeleteKey(key);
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
