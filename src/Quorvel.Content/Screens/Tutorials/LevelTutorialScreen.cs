/*
 * Builds the tutorial level's overlay and fills the fields of one OnboardingManager with its
 * parts. Build creates the manager first, since the helpers store their widgets and animators in
 * it, and adds it to the tree last. The text panel and the name window share Dim and Card, while
 * the dimmed edges have a canvas of their own at a lower order than the panels.
 */
namespace Quorvel.Content;

/// <summary>What the tutorial level lays over its HUD: the name window, the text panel and the aiming hint.</summary>
public static class LevelTutorialScreen
{
    const int UnderTheHud = 5;
    const int OverTheHud = 40;
    const float PanelWidth = 912;

    public static Node Build()
    {
        var tutorial = new OnboardingManager
        {
            illustrations = (MenuArt.HomeTab, MenuArt.HoleInOne, Icons.Trophy, Icons.Clock, Icons.Warning),
        };
        return new Node("Tutorial")
        {
            (tutorial.FadeCanvas = DimEdges()),
            new Canvas("Panels", OverTheHud)
            {
                (tutorial.aimingHint = AimingHint.Build(out tutorial.tahAnim)),
                (tutorial.panel = Panel(tutorial)),
                (tutorial.playerNameTextObject = NameWindow(tutorial)),
            },
            tutorial,
        };
    }

    static Canvas DimEdges()
    {
        const float Depth = 420;
        // The dark colour lies at the screen's outer edges and fades inwards, which leaves the
        // middle of the course clear.
        var (dark, clear) = (Palette.Night.WithAlpha(0.55f), Palette.Night.WithAlpha(0));
        return new Canvas("DimEdges", UnderTheHud)
        {
            new Box(dark, clear).Tall(Depth).Top(),
            new Box(clear, dark).Tall(Depth).Bottom(),
        }.Hidden();
    }

    static Widget Panel(OnboardingManager tutorial)
    {
        var dim = Dim();
        var card = Card(
            tutorial.illustration = new Picture(),
            (tutorial.headerText = new Label(TextStyles.Strong) { FontSize = 76 })
                .Tinted(Palette.Header).OneLine().Tall(96),
            (tutorial.onboardingBodyText = new Label(TextStyles.Body) { FontSize = 54 }).AutoHeight(),
            new Widget("Gap").Tall(4),
            (tutorial.continueButton = Buttons.Primary("Continue", LString.CONTINUE).Sized(540, 156))).MidY(-240);
        var panel = new Widget("Panel") { dim, card }.Hidden();
        // Made before the animator because the Out clip needs its Disable method as an event.
        var trigger = new OnboardingLegendTrigger();

        // Opening overshoots to 1.04 before it settles at 1. Closing calls the trigger at 0.25 s,
        // the moment the alpha reaches 0, so that event time must move along with the length of
        // the fade. Real time keeps both clips independent of the game's own clock.
        tutorial.LegendAnim = new Animator { InRealTime = true }
            .State("In", new Clip(0.35f)
                .Track(size => card.Scaled(size), (0, 0.6f), (0.24f, 1.04f), (0.35f, 1))
                .Track(alpha => panel.Alpha = alpha, (0, 0), (0.15f, 1)))
            .State("Out", new Clip(0.25f)
                .Track(size => card.Scaled(size), (0, 1), (0.25f, 0.8f))
                .Track(alpha => panel.Alpha = alpha, (0, 1), (0.25f, 0))
                .Event(0.25f, trigger.Disable))
            .OnBool(OnboardingManager.Exit, true, to: "Out")
            .OnBool(OnboardingManager.Exit, false, to: "In");
        return panel.With(tutorial.LegendAnim).With(trigger);
    }

    static Widget NameWindow(OnboardingManager tutorial)
    {
        var input = tutorial.nameInput = Fields.Of("NameInput", LString.NAME);
        // Takes the limit from PlayerWindowManager, so that a name has the same greatest length in
        // both places.
        input.MaxLength = PlayerWindowManager.LongestName;
        // The lambda reads the text at the click, not while the window is built.
        var confirm = Buttons.Icon("ConfirmName", Icons.Tick, () => tutorial.Continue(input.Text), Palette.Primary);

        // Kept apart from the dim layer, so that the manager can handle the window without the
        // shade behind it. In the entry row the field leaves 144 free for the button of 120, a gap
        // of 24.
        tutorial.legentWindow = new Widget("Window")
        {
            Card(
                new Picture(MenuArt.AvatarTab),
                Labels.Of(LString.ENTER_PLAYER_NAME, TextStyles.Strong).AutoHeight(),
                new Widget("Entry") { input.FillX(0, 144), confirm.Sized(120).Right() }.Tall(132)).MidY(-400),
        };
        return new Widget("Name") { Dim(), tutorial.legentWindow }.Hidden();
    }

    /// <summary>Light enough for the hole to stay part of the picture.</summary>
    static Widget Dim() => Panels.Dim().Faded(0.3f);

    /// <summary>A card as tall as its lines, with a picture in a medal on its top edge.</summary>
    static Widget Card(Picture picture, params Widget[] lines)
    {
        // The medal is 288 high and starts 180 above the card, so 108 of it hangs inside. The
        // column's top padding of 132 clears that by 24, the same as the spacing between lines;
        // change these numbers together.
        var medal = new Box(Palette.Neutral.Lighter(0.25f), Palette.Header, Box.Round)
        {
            MenuParts.Halo(300, Color.White.WithAlpha(0.6f)),
            picture.Sized(200),
        }.Set(it => (it.Outline, it.OutlineColor, it.Shadow) = (10, Color.White, 8)).Sized(288).Top(-180);

        var column = new Column(spacing: 24).Padded(new Edges(0, 132, 0, 60)).With(lines);
        // The height of 0 is just a start, as FittedCard replaces it on refresh.
        return new FittedCard(column) { Panels.Card(radius: 56), column.FillX(60), medal }.Sized(PanelWidth, 0);
    }

    sealed class FittedCard(Widget content) : Widget("Card")
    {
        protected override void Refresh(float seconds)
        {
            base.Refresh(seconds);
            // Copied after the base refresh, so that what changes there counts at once. This lets
            // the card grow with a longer body text.
            Height = content.Height;
        }
    }
}
