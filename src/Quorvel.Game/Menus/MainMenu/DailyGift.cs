namespace Quorvel.Game;

/// <summary>Free coins on a repeating timer.</summary>
public sealed class DailyGift
{
    public int giftValueInCoins;
    public int timeCycleInHours;
    public DateTime unlockStartTime;
    public DateTime unlockEndTime;

    /// <summary>It can be collected.</summary>
    public bool isUnlocked;

    /// <summary>Its timer has been started.</summary>
    public bool unlocking;
}
