/*
 * Builds the chest slots and hands them to the MainMenuManager, which gets a slot back through
 * ChestClicked when its button is pressed. Slot stacks the looks for an empty, a locked, an
 * unlocking and an opened chest in one button and stores each in a field of the ChestSlot, so that
 * the look can be switched without rebuilding anything. Row then gathers the buttons through the
 * slots' nodes.
 */
namespace Quorvel.Content;

/// <summary>The row of chest slots at the foot of the home page.</summary>
static class ChestSlotViews
{
    public const float Width = 240;
    public const float Height = 320;

    /// <summary>
    /// With Width this makes a step of 264 between the middles of neighbours. XOf counts such steps
    /// from the middle of the row: were there four slots, index 0 would lie at -1.5 * 264 = -396.
    /// </summary>
    const float Gap = 24;

    /// <summary>How far a slot's middle lies from the screen's.</summary>
    public static float XOf(int index) => (index - (ChestSlot.Count - 1) / 2f) * (Width + Gap);

    public static Widget Row(MainMenuManager menu)
    {
        // The query is run here, once, so the menu and the row below hold the same slots; a lazy
        // one would build new slots on each reading.
        menu.chestSlots = [.. Enumerable.Range(0, ChestSlot.Count).Select(index => Slot(index, menu))];
        return new Widget("ChestSlots") { menu.chestSlots.Select(slot => slot.Node) }.Tall(Height);
    }

    static ChestSlot Slot(int index, MainMenuManager menu)
    {
        var slot = new ChestSlot(index)
        {
            slotSprites = [MenuArt.SlotLocked, MenuArt.SlotUnlocking, MenuArt.SlotUnlocked],
            chestImage = new Picture().Sized(188, 170).MidY(6),
        };
        // The resting clip sets tilt 0 and scale 1, so leaving the eager clip in mid-wiggle does
        // not leave the chest askew.
        slot.chestImageAnimator = new Animator()
            .State(ChestSlot.RestClip, MenuParts.AtRest(slot.chestImage))
            .State(ChestSlot.ReadyClip, MenuParts.Eager(slot.chestImage));

        // Children are drawn in this order: the halo of the open look lies behind the chest, the
        // time plates before it. The button is not kept in a variable; adding the slot to it is
        // what lets Row find it as slot.Node.
        new Button($"ChestSlot{index}", () => menu.ChestClicked(slot))
        {
            (slot.slotImage = new Picture().Fill()),
            (slot.shine = MenuParts.Gleam(Width, Height).Fill(10, 10, 10, 22)),
            (slot.emptyGroup = Empty()),
            (slot.openGroup = Open()),
            (slot.chestImageTransform = new Widget("Chest") { slot.chestImage }),
            (slot.lockedGroup = Locked(slot)),
            (slot.unlockingGroup = Unlocking(slot)),
            slot.chestImageAnimator,
        }.Sized(Width, Height).MidX(XOf(index)).Add(slot);
        return slot;
    }

    static Widget Empty() => new Widget("Empty")
    {
        new Picture(MenuArt.ChestOutline).Sized(132, 108).MidY(34).Faded(0.3f),
        Labels.Of(LString.FREE_SLOT, TextStyles.Note).Tinted(Color.Hex(0xA9CCF7)).FillX(20).Tall(80).Bottom(44),
    };

    /// <summary>
    /// A locked slot has no progress to show, so Plate gets a null bar and its initializer calls
    /// Add with null.
    /// </summary>
    static Widget Locked(ChestSlot slot) => new Widget("Locked")
    {
        Plate(slot.lockedRemainingTimeText = new Label(TextStyles.Small), bar: null),
        (slot.lockedTapToUnlockText = Footer(Labels.Of(LString.TAP_TO_UNLOCK, TextStyles.Small))),
    };

    static Widget Unlocking(ChestSlot slot)
    {
        // Made ahead of the plate because the slot needs it as well, to show progress; the plate
        // puts it under the time.
        slot.unlockingProgressImage = new GlossyBar(Palette.Header);
        return new Widget("Unlocking")
        {
            Plate(slot.unlockingRemainingTimeText = new Label(TextStyles.Small), slot.unlockingProgressImage),
            Footer(slot.unlockingGemsText = new Label(TextStyles.Small).WithIcons(Icons.Gem)),
        };
    }

    static Widget Open() => new Widget("Open")
    {
        MenuParts.Halo(330, Color.Hex(0xFFFBE0, 0.9f)).MidY(84),
        Labels.Of(LString.OPEN, TextStyles.Heading).OneLine().FillX(18).Tall(84).Bottom(48),
    };

    /// <summary>A time on a dark strip along the slot's top.</summary>
    static Widget Plate(Label time, Picture? bar) => new Box(Palette.Night, Box.Round)
    {
        bar?.Fill(4),
        time.OneLine().FillX(46, 10),
        new Picture(Icons.Clock).Sized(58).Left(-10),
    }.FillX(22, 16).Tall(50).Top(18);

    static Label Footer(Label text) => text.FillX(12).Tall(76).Bottom(22);
}
