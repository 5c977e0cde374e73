namespace Quorvel.Game;

public sealed partial class UIManager
{
    public Widget consumableWindow = null!;
    public Widget[] ConsumableButtons = [];

    /// <summary>The glow of each slot while it is switched on.</summary>
    public Widget[] activeConsimableImages = [];

    public Label[] consumableUsesText = [];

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
    }
}
