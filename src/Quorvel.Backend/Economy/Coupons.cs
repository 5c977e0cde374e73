namespace Quorvel.Backend;

/// <summary>
/// Takes the uses of coupons: each at most once, and one for each player. The calls that try a code are limited where
/// their routes are made.
/// </summary>
sealed class Coupons
{
    public async Task<Coupon> Take(Call call, string code)
    {
        var document = Require.IsText(code, 1, Collection.MaxNameLength)
            ? await Collections.Coupons.Read(call.Sql, code)
            : null;
        if (document is null || !await RecordUse(call, code))
            throw Refused();

        // The count is tested where it is lowered, since another player may be taking the last use right now.
        var coupon = CloudDocuments.ToCoupon(document);
        if (!coupon.infinite && await LowerCount(call, code) == 0)
            throw Refused();
        return coupon;
    }

    /// <summary>
    /// For a game that keeps its own wallet: it takes the use here, and then grants the coupon itself.
    /// </summary>
    public Task TakeUseForDevice(Call call, CouponCode coupon) => Take(call, coupon.Code);

    static async Task<bool> RecordUse(Call call, string code) => await call.Sql.Execute(
        "INSERT INTO coupon_uses (coupon, player) VALUES (@code, @PlayerId) ON CONFLICT DO NOTHING",
        new { code, call.PlayerId }) > 0;

    static Task<int> LowerCount(Call call, string code) => call.Sql.Execute(
        """UPDATE coupons SET "useCount" = "useCount" - 1 WHERE id = @code AND "useCount" > 0""", new { code });

    /// <summary>The same whatever the reason, so that a guess learns nothing.</summary>
    public static BackendException Refused() =>
        new(ErrorCode.CouponRefused, "This coupon is unknown or has been used.");
}
