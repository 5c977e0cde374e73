namespace Quorvel.Game;

public sealed partial class CustomizeManager
{
    /// <summary>On the menu's customise tab: the new items of all four of its pages.</summary>
    public Badge notificationCustomize = null!;

    /// <summary>One more new item of a kind.</summary>
    public void SetNotifications(RewardType kind)
    {
        PageOf(kind).badge.AddOne();
        if (kind != RewardType.Character)
            notificationCustomize.AddOne();
    }

    /// <summary>One new item of a kind fewer.</summary>
    public void ResetNotifications(RewardType kind)
    {
        PageOf(kind).badge.RemoveOne();
        if (kind != RewardType.Character)
            ResetCustomizeNotification();
    }

    // Each of these takes one off a single badge.
    public void ResetCustomizeNotification() => notificationCustomize.RemoveOne();

    public void ResetAvatarNotification() => PageOf(RewardType.Character).badge.RemoveOne();

    public void ResetBallNotification() => PageOf(RewardType.Ball).badge.RemoveOne();

    public void ResetTrailNotification() => PageOf(RewardType.Trails).badge.RemoveOne();

    public void ResetHoleEffectNotification() => PageOf(RewardType.HoleEffect).badge.RemoveOne();

    public void ResetHatsNotification() => PageOf(RewardType.Hat).badge.RemoveOne();

    /// <summary>Points the player to an item just bought, until they open its page or equip it.</summary>
    public void SetShopNotification(Reward reward)
    {
        if (Pages.FirstOrDefault(page => page.kind == reward.rewardType) is not { FromShopKey: { } key } page)
            return;

        page.FromShop++;
        Prefs.SetString(key, reward.name);
        SetNotifications(page.kind);
    }

    public void ResetShopNotification(CustomizeCard equipped)
    {
        var page = PageOf(equipped.RewardType);
        if (page is { FromShop: > 0, FromShopKey: { } key } && Prefs.GetString(key) == equipped.Name)
            ResetShopNotification(page);
    }

    void ResetShopNotification(CardPage page)
    {
        page.FromShop--;
        ResetNotifications(page.kind);
    }
}
