/*
 * Keeps two things in step: which slots are on, in activeConsumables, and how many uses remain, in
 * Prefs under one key per index. A change of slot goes through SwitchSlot, which also updates the
 * HUD. A change of count loads all the counts, alters one, saves them and redraws. UseUpSlot joins
 * the two, and a shot with the club calls it for the jump slot.
 */
namespace Quorvel.Game;

// The three consumable slots of the HUD, and the stored number of uses of each consumable.
public sealed partial class BallController
{
    public const int JumpShotSlot = 0;
    public const int GhostBallSlot = 1;

    /// <summary>Only for show: it does nothing to the ball, and takes no use.</summary>
    public const int GlitterSlot = 2;

    const int FirstUses = 2;

    public readonly bool[] activeConsumables = new bool[3];

    public static int[] LoadConsumableUses()
    {
        // Without a Datacontainer the array is empty, so AddConsumableUse changes nothing and
        // GetConsumableUsesCount gives 0.
        var uses = new int[Datacontainer.Instance?.consumables.Count ?? 0];
        for (var index = 0; index < uses.Length; index++)
            uses[index] = Prefs.GetInt(UsesKey(index), FirstUses);
        DrawConsumablesUsesCount(uses);
        return uses;
    }

    public static void SaveConsumableUses(int[] uses)
    {
        for (var index = 0; index < uses.Length; index++)
            Prefs.SetInt(UsesKey(index), uses[index]);
    }

    public static int GetConsumableUsesCount(EConsumable consumableType) =>
        LoadConsumableUses().ElementAtOrDefault((int)consumableType);

    public static void RemoveConsumableUse(int decrement, EConsumable consumableType) =>
        AddConsumableUse(-decrement, consumableType);

    public static void AddConsumableUse(int increment, EConsumable consumableType)
    {
        var uses = LoadConsumableUses();
        if ((int)consumableType >= uses.Length)
            return;

        uses[(int)consumableType] += increment;
        SaveConsumableUses(uses);
        DrawConsumablesUsesCount(uses);
    }

    public static void DrawConsumablesUsesCount(int[] uses) => UIManager.Instance?.ShowConsumableUses(uses);

    /// <summary>Flips a slot. A use is taken only when the slot has done its work.</summary>
    public void TriggerConsumable(int index)
    {
        if (MaySwitchSlots())
            SwitchSlot(index, !activeConsumables[index]);
    }

    /// <summary>
    /// Switching off here takes a use, unlike a flip through TriggerConsumable. Both are ignored
    /// while the ball moves.
    /// </summary>
    public void SetConsumable(int index, bool active)
    {
        if (!MaySwitchSlots())
            return;

        if (active)
            SwitchSlot(index, true);
        else
            UseUpSlot(index);
    }

    public void EnableGhostBallConsumable() => Physics.IgnoreLayers(Layers.Ball, Layers.Obstacle, true);

    public void DisableGhostBallConsumable() => Physics.IgnoreLayers(Layers.Ball, Layers.Obstacle, false);

    static string UsesKey(int index) => $"ConsumablesUses_{index}";

    bool MaySwitchSlots()
    {
        if (isMoving)
            Log.Info("is moving return");
        return !isMoving;
    }

    /// <summary>
    /// The slot number doubles as the index of the stored count: slot 1 lowers ConsumablesUses_1,
    /// from 2 to 1 at its first use.
    /// </summary>
    void UseUpSlot(int index)
    {
        SwitchSlot(index, false);
        RemoveConsumableUse(1, (EConsumable)index);
    }

    /// <summary>
    /// The ghost ball works through the collision rule between the ball and obstacle layers, so
    /// that rule must change together with the flag.
    /// </summary>
    void SwitchSlot(int index, bool active)
    {
        activeConsumables[index] = active;
        UIManager.Instance?.ShowConsumableActive(index, active);
        if (index == GhostBallSlot)
            Physics.IgnoreLayers(Layers.Ball, Layers.Obstacle, active);
    }
}
