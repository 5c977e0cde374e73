namespace Quorvel.Game;

/// <summary>A place for one won chest: locked, then unlocking on a timer, then ready to open.</summary>
public sealed partial class ChestSlot(int slotIndex) : Component
{
    /// <summary>How many slots a player has.</summary>
    public const int Count = 4;

    const float LateToastSeconds = 0.5f;

    readonly StoredTimer timer = StoredTimer.ChestSlot(slotIndex);
    int priceToUnlock;

    public enum State
    {
        Locked = 0,
        Unlocking = 1,
        Unlocked = 2,
    }

    public int Index => slotIndex;

    /// <summary><see cref="ChestType.None"/> while the slot is empty.</summary>
    public ChestType ChestType { get; private set; }

    public State ChestState { get; private set; }

    public DateTime UnlockStartTime { get; private set; }

    public DateTime UnlockEndTime { get; private set; }

    /// <summary>What it costs to open the chest now.</summary>
    public int GemsToUnlock { get; private set; }

    public bool IsEmpty => ChestType == ChestType.None;

    public bool IsUnlocking => !IsEmpty && ChestState == State.Unlocking;

    ChestTable Table => Datacontainer.i.ChestTableOf(ChestType);

    public static string TypeKey(int slot) => $"Chest{slot}";

    /// <summary>Puts a locked chest into a slot's stored state, whether or not the menu is open.</summary>
    public static void Store(int slot, ChestType type)
    {
        Prefs.SetInt(TypeKey(slot), (int)type);
        StoredTimer.ChestSlot(slot).SaveFlags(unlocking: false, isUnlocked: false);
    }

    /// <summary>What a slot holds by its stored state. A number that is no chest reads as empty.</summary>
    public static ChestType Stored(int slot) =>
        (ChestType)Prefs.GetInt(TypeKey(slot)) is var type && Enum.IsDefined(type) ? type : ChestType.None;

    public void SetState(State state)
    {
        ChestState = state;
        UpdateSlot();
    }

    public void AddChest(ChestType type)
    {
        Store(slotIndex, type);
        ChestType = type;
        SetState(State.Locked);
    }

    /// <summary>Takes up a chest that is stored already.</summary>
    public void AddChest(ChestType type, DateTime start, DateTime end, State state)
    {
        (ChestType, UnlockStartTime, UnlockEndTime) = (type, start, end);
        SetState(state);
    }

    public void RemoveChest() => AddChest(ChestType.None);

    public void Restore()
    {
        var state = Prefs.GetBool(timer.UnlockingKey) ? State.Unlocking
            : Prefs.GetBool(timer.IsUnlockedKey) ? State.Unlocked
            : State.Locked;
        var (start, end) = timer.LoadDates(PFManager.I.CurrentTime);
        AddChest(Stored(slotIndex), start, end, state);
    }

    public void BeginChestUnlocking()
    {
        if (IsEmpty || ChestState != State.Locked)
            return;

        if (MainMenuManager.i.IsChestUnlocking())
            ScreenLogManager.i.ShowLogMessage(LString.ANOTHER_UNLOCK.Translated(), LateToastSeconds);
        else if (PFManager.I.UsePlayFab)
            PFManager.I.OpenChest(slotIndex, buy: false, shop: false, SetupChestUnlocking);
        else if (Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE))
            SetupChestUnlocking(answer: null);
        else
            SetState(State.Unlocked);
    }

    /// <summary>Starts the timer, for as long as the backend's answer says, or else the chest's table.</summary>
    public void SetupChestUnlocking(ResultChestOpened? answer)
    {
        var theirs = answer?.rewards.chests[slotIndex];
        if (theirs is { type: nameof(ChestType.None) } or { unlocksAt: 0 })
            return;

        UnlockStartTime = PFManager.I.CurrentTime;
        UnlockEndTime = theirs == null
            ? UnlockStartTime.AddSeconds(Table.SecondsToUnlock)
            : PackedTime.Unpack(theirs.unlocksAt);
        timer.SaveDates(UnlockStartTime, UnlockEndTime);
        ChestNotice.Of(ChestType).Schedule(UnlockEndTime);
        SetState(State.Unlocking);
    }

    /// <summary>Draws the slot and stores its state.</summary>
    public void UpdateSlot()
    {
        ShowState();
        MainMenuManager.i.IsChestUnlocking();
        if (IsEmpty)
            return;

        timer.SaveFlags(IsUnlocking, ChestState == State.Unlocked);
        GemsToUnlock = priceToUnlock = Table.GemsToUnlock;
        secondsShown = null;
        if (ChestState == State.Unlocked)
            Notifications.i.CancelNotification(ChestNotice.Of(ChestType).Id);
        Update();
    }

    protected override void Awake() => ShowState();

    protected override void Update()
    {
        if (!IsUnlocking)
            return;

        var now = PFManager.I.CurrentTime;
        if (now >= UnlockEndTime)
        {
            SetState(State.Unlocked);
            return;
        }

        GemsToUnlock = ChestTable.GemsToOpen(priceToUnlock, UnlockEndTime - now, UnlockEndTime - UnlockStartTime);
        ShowTimer(now);
    }
}
