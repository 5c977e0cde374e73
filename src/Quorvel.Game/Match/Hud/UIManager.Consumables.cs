namespace Quorvel.Game;

public sealed partial class UIManager
{
    public Widget consumableWindow = null!;
    public Widget[] ConsumableButtons = [];

    /// <summary>The glow of each slot while it is switched on.</summary>
    public Widget[] activeConsimableImages = [];

    /// <summary>The buttons of the hop, the teleport and the magnet, which turn grey when no use is left.</summary>
    public Widget[] consumableActions = [];

    public Label[] consumableUsesText = [];

    /// <summary>Circles the resting ball while its slot is switched on.</summary>
    public Widget glitter = null!;

    int[] shownUses = [];

    public void UseConsumable(int consumable)
    {
        if (consumable is 0 or 1 or 2)
            Ball.TriggerConsumable(consumable);
    }

    public void ManageConsumables()
    {
        if (Round.moves > 0)
            consumableWindow.Active = true;
    }

    public void ShowConsumableActive(int slot, bool active) => activeConsimableImages[slot].Active = active;

    public void ShowConsumableUses(int[] uses)
    {
        shownUses = uses;
        foreach (var (text, count) in consumableUsesText.Zip(uses))
            text.Text = count.ToString();
    }

    void ShowConsumableButtons()
    {
        // Before the start and after the end a use would be spent on nothing.
        consumableWindow.Active =
            Round is { hasMatchBegun: true, isInHole: false } && !timeLeftFlag && !Data.onboarding;
        foreach (var button in ConsumableButtons)
            button.Active = !Ball.isDragging;
        for (int kind = 0; kind < shownUses.Length; kind++)
            consumableActions[kind].Greyed = shownUses[kind] <= 0 && !Data.unlimitedConsumables;
    }
}
