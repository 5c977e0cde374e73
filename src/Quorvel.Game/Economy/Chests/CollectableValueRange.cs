namespace Quorvel.Game;

/// <summary>The size classes of an amount of gems, by the most that each holds.</summary>
public sealed record CollectableValueRange(int lowClass, int midClass, int highClass)
{
    /// <summary>From 1 to 3; or 4, with an error, for an amount that the classes did not foresee.</summary>
    public int ClassOf(int amount)
    {
        if (amount <= highClass)
            return amount <= lowClass ? 1 : amount <= midClass ? 2 : 3;

        Log.Error("gem value not found in coin classes");
        return 4;
    }
}
