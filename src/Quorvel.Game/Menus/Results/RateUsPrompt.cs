namespace Quorvel.Game;

/// <summary>
/// One of the two chances to ask for a rating. The first match that ends at its level uses it up, but the player is
/// asked, and given a better chest, only after a place on the podium.
/// </summary>
public sealed record RateUsPrompt(int Level, string UsedKey)
{
    /// <summary>True once the player has left a review.</summary>
    public const string RatedKey = "RateUs";

    const string ChestWaitingKey = "RateUsChestWaiting";

    static readonly RateUsPrompt[] All = [new(3, "RateUsFirst"), new(7, "RateUsSecond")];

    public static bool IsChestWaiting
    {
        get => Prefs.GetBool(ChestWaitingKey);
        set => Prefs.SetBool(ChestWaitingKey, value);
    }

    public static RateUsPrompt? DueAt(int level) => Prefs.GetBool(RatedKey)
        ? null
        : Array.Find(All, prompt => prompt.Level == level && !Prefs.GetBool(prompt.UsedKey));

    public void UseUp() => Prefs.SetBool(UsedKey, true);
}
