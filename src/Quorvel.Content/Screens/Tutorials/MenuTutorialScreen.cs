/*
 * Connects the menu's tab bar, play button and ball list to a tutorial controller and a Spotlight.
 * The constructor does all the work: it subscribes the controller to the clicks, then builds Mask
 * and Guide, storing their parts in the spotlight as it goes. The two are separate properties so
 * that the caller can place them in different layers.
 */
namespace Quorvel.Content;

/// <summary>The two layers of the menu's tutorial: a mask that lies under the pop-ups, and a guide over them.</summary>
sealed class MenuTutorialScreen
{
    const float HoleRadius = 36;

    public MenuTutorialScreen(MenuTabBar tabBar, Button play, ScrollView balls)
    {
        var spotlight = new Spotlight();
        var tutorial = new UIOnboardingController
        {
            spotlight = spotlight,
            tabs = tabBar.Tabs,
            playButton = play,
            ballScrollRect = balls,
        };
        tabBar.Tabs[MenuPage.Customize].Clicked += tutorial.OnCustomizeButtonClick;
        tabBar.Tabs[MenuPage.Home].Clicked += tutorial.OnHome;
        play.Clicked += tutorial.OnPlayButtonClick;

        // Starts hidden and without size; the shade and the ring fill the mask, so they follow
        // when it is resized.
        Mask = spotlight.mask = new CutOut(Color.Clear, HoleRadius)
        {
            (spotlight.shade = new CutOut(Color.Clear, HoleRadius)).Fill(),
            Highlight(),
        }.Sized(0).Blocking().Hidden();
        Guide = new Widget("Guide")
        {
            (spotlight.bubble = Bubble(spotlight)).Hidden(),
            (spotlight.hand = PointingHand.Pressing()).Hidden(),
            spotlight,
            tutorial,
        };
    }

    public Widget Mask { get; }

    public Widget Guide { get; }

    /// <summary>
    /// The ring reaches 8 beyond the hole, and its corner radius grows by the same 8, to 44, to
    /// keep the corners concentric.
    /// </summary>
    static Widget Highlight() => new Box(Color.Hex(0xFFF3A6), Palette.Coins, HoleRadius + 8) { RingWidth = 10 }
        .Fill(-8).Pulsing(amount: 0.02f, seconds: 1.1f);

    static Widget Bubble(Spotlight spotlight) => new Widget("Bubble")
    {
        new Box(Color.White, 48) { Outline = 6, OutlineColor = Palette.Outline, Shadow = 12 },
        (spotlight.bubbleTail = new Picture(MenuArt.BubbleTail)),
        new Picture(MenuArt.AvatarTab).Sized(136).Left(24),
        (spotlight.bubbleText = new Label(TextStyles.Strong) { FontSize = 48 }).Fill(172, 16, 28, 16),
    }.Sized(780, 184);
}
