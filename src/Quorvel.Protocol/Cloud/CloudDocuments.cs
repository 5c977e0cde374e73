namespace Quorvel.Protocol;

/// <summary>The layouts of the documents that both the game and the backend read or write.</summary>
public static class CloudDocuments
{
    public static Document Of(Coupon coupon) => Document.Of(
        coupon.couponName,
        ("couponName", coupon.couponName),
        ("coins", coupon.coins),
        ("gems", coupon.gems),
        ("useCount", coupon.useCount),
        ("infinite", coupon.infinite),
        ("setLevel", coupon.setlevel),
        ("itemNames", coupon.itemNames));

    /// <exception cref="FormatException">A field is missing.</exception>
    public static Coupon ToCoupon(Document document) => new()
    {
        couponName = document.Text("couponName"),
        coins = document.Int("coins"),
        gems = document.Int("gems"),
        useCount = document.Int("useCount"),
        infinite = document.Bool("infinite"),
        setlevel = document.Int("setLevel"),
        itemNames = document.Texts("itemNames"),
    };

    public static Document OfPackage(string levelName, string savedName, int difficulty, int size) => Document.Of(
        savedName, ("levelName", levelName), ("savedName", savedName), ("playDifficulty", difficulty), ("size", size));

    /// <summary>The field of a profile that names the equipped item of each kind.</summary>
    public static IReadOnlyDictionary<RewardType, string> ProfileFields { get; } = new Dictionary<RewardType, string>
    {
        [RewardType.Character] = "avatar",
        [RewardType.Ball] = "ball",
        [RewardType.Trails] = "trail",
        [RewardType.HoleEffect] = "hole_effect",
        [RewardType.Hat] = "hat",
    };
}
