namespace Quorvel.Game;

public sealed partial class MainMenuManager
{
    public const int NoSlot = -1;

    /// <summary>True while a chest that gems have paid for is handed over.</summary>
    const string OpenedWithGemsKey = "openedWithGems";

    public ChestSlot[] chestSlots = [];

    /// <summary>By <see cref="ChestType"/>, without the first, which is no chest.</summary>
    public Sprite[] chestSprites = [];

    /// <summary>The chest that the next first place wins. Unless only checked, the cycle moves on.</summary>
    public static ChestType GetChest(bool checkOnly)
    {
        var chest = ChestCycle.Current();
        if (!checkOnly)
            ChestCycle.Advance();
        return chest;
    }

    /// <summary>The most coins or gems on one card of a chest; without a kind, the number of its cards.</summary>
    public static int GetChestContentCount(ChestType type, RewardType? kind = null)
    {
        var table = Datacontainer.i.ChestTableOf(type);
        return kind switch
        {
            RewardType.Coin => table.Coins.Max(),
            RewardType.Gem => table.Gems.Max(),
            _ => table.Pieces.Count,
        };
    }

    /// <summary>Leaves for the chest scene with a chest that is in no slot.</summary>
    public static void UnlockChest(ChestType type, ResultChestOpened? answer) => ChestRewardManager.Open(type, answer);

    public int GetAvailableChestSlot() => Array.FindIndex(chestSlots, slot => slot.IsEmpty);

    /// <summary>Puts a chest into a slot, by default the first free one. Gives none without room.</summary>
    public ChestType AddChest(ChestType type, int slot = NoSlot)
    {
        slot = slot == NoSlot ? GetAvailableChestSlot() : slot;
        if (slot == NoSlot)
            return ChestType.None;

        chestSlots[slot].AddChest(type);
        return type;
    }

    /// <summary>Also tells every slot the answer.</summary>
    public bool IsChestUnlocking()
    {
        bool unlocking = chestSlots.Any(slot => slot.IsUnlocking);
        foreach (var slot in chestSlots)
            slot.AnyChestUnlockingChanged(unlocking);
        return unlocking;
    }

    public void LoadChests()
    {
        foreach (var slot in chestSlots)
            slot.Restore();
    }

    public Sprite? GetChestSpriteByChestType(ChestType type) =>
        type == ChestType.None ? null : chestSprites[(int)type - 1];

    /// <summary>Empties a slot and leaves for the chest scene, unless the backend has opened nothing.</summary>
    static void UnlockChest(ChestSlot slot, ResultChestOpened? answer)
    {
        if (answer is { grantedItems: null })
            return;

        var type = slot.ChestType;
        CustomAnalytics.Instance?.OpenChest(Prefs.GetBool(OpenedWithGemsKey), type);
        Prefs.SetBool(OpenedWithGemsKey, false);
        slot.RemoveChest();
        UnlockChest(type, answer);
    }

    /// <summary>Without the backend, the menu tutorial always begins afresh, with nothing but its chest.</summary>
    void GiveTutorialChest()
    {
        if (IsOnline || Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE))
            return;

        if (Datacontainer.i.uiOnboardingState == UIOnboardingState.BeforeChest)
        {
            ItemsManager.i.DeleteAllItems();
            AddChest(ChestType.Common, slot: 0);
        }
    }
}
