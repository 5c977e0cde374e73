namespace Quorvel.Game;

/// <summary>Fills in the items of a coupon from the catalogue. No name is added twice.</summary>
public sealed class CouponCreator(Coupon coupon)
{
    public Coupon coupon = coupon;

    /// <summary>What <see cref="FilterAndAdd"/> looks for, in lower case.</summary>
    public string itemName = "";

    public void SetAllItems() => Add(_ => true);

    public void SetAllBalls() => Add(RewardType.Ball);

    public void SetAllTrails() => Add(RewardType.Trails);

    public void SetAllHoleEffects() => Add(RewardType.HoleEffect);

    public void SetAllHats() => Add(RewardType.Hat);

    public void SetAllAvatar() => Add(RewardType.Character);

    public void FilterAndAdd() => Add(reward => reward.name.ToLowerInvariant().Contains(itemName));

    void Add(RewardType kind) => Add(reward => reward.rewardType == kind);

    void Add(Func<Reward, bool> wanted) => coupon.itemNames =
        [.. coupon.itemNames.Union(PossibleRewardManager.i.possibleRewards.Where(wanted)
            .Select(reward => reward.name))];
}
