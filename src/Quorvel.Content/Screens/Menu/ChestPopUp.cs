/*
 * Builds the window in which a chest is opened. Build makes the widgets and stores those that
 * change in fields of the MainMenuManager, which is left to fill in the chest, the amounts, the
 * price and the time. GemButton and TimeLeft make two of the choices, and Choice gives the three
 * of them one size and seats them at the foot.
 */
namespace Quorvel.Content;

/// <summary>What a slot's chest may hold, and the two ways to open it: by waiting, or for gems.</summary>
static class ChestPopUp
{
    const float ChoiceWidth = 408;
    const float ChoiceHeight = 156;

    public static Window Build(MainMenuManager menu)
    {
        var summary = new ChestSummary();
        (menu.chestPopUpImage, menu.cardsText) = (summary.Chest, summary.Cards);
        (menu.upToCoinText, menu.upToGemText) = (summary.Coins, summary.Gems);

        // The height adds up what is stacked: 720 for the summary, a gap of 36 and 156 for the
        // choices make 912 beyond the frame.
        float height = Window.FrameHeight + ChestSummary.FullHeight + 36 + ChoiceHeight;
        // The unlock button and the time left share the place at the right, so showing both at
        // once would lay one over the other.
        var window = new Window("ChestPopUp", LString.CHEST, height, menu.DisableChestPopUp)
        {
            summary,
            Choice(GemButton(menu)).Left(),
            (menu.unlockButton = Choice(Buttons.Primary("Unlock", LString.UNLOCK, menu.UnlockChest)).Right()),
            (menu.timeObject = Choice(TimeLeft(menu)).Right()),
        };
        menu.chestPopUpTransition = window.Transition;
        return window;
    }

    static Widget Choice(Widget choice) => choice.Sized(ChoiceWidth, ChoiceHeight).Bottom();

    static Widget GemButton(MainMenuManager menu)
    {
        var button = Buttons.Secondary("OpenForGems", LString.OPEN, menu.OnGemButtonClick);
        // The caption shrinks to a strip at the top, 52 high and 10 down, to make room for the
        // price: that row is 72 high and 10 from the bottom, which leaves 12 of the 156 between
        // them.
        button.Caption.FontSize = 40;
        button.Caption.Tall(52).Top(10);
        menu.gemButtonText = new Label(TextStyles.Heading) { OutlineColor = button.Caption.OutlineColor };
        button.Face.Add(new Row(spacing: 8, Align.Centre)
        {
            menu.gemButtonText.OneLine().AutoWidth(),
            new Picture(Icons.Gem).Sized(64),
        }.Tall(72).Bottom(10));
        return button;
    }

    static Widget TimeLeft(MainMenuManager menu) => Panels.Well().With(
        Labels.Of(LString.AVAILABLE_IN, TextStyles.Note).FillX(16).Tall(48).Top(16),
        new Picture(Icons.Clock).Sized(68).Left(30).Bottom(20),
        (menu.timeText = new Label(TextStyles.Strong)).OneLine().FillX(100, 20).Tall(68).Bottom(20));
}
