/*
 * Builds the window that asks for a rating, with an IARManager that handles the rate button. That
 * manager is made first, as the button needs its methods, and shares the window's transition with
 * the MainMenuManager, so either can work it.
 */
namespace Quorvel.Content;

/// <summary>Asks a player who has just done well for five stars.</summary>
static class RateUsWindow
{
    const int Stars = 5;

    public static Window Build(MainMenuManager menu)
    {
        string plea = $"{LString.GIVE_US.Translated().ToUpperInvariant()} {Stars} <sprite=0>";
        var review = new IARManager();
        var rate = new SlabButton("RateUs", Palette.Primary, review.SubmitAnalytic).With(review);
        // Joins the handler passed to the constructor, so a click both submits the analytic and
        // shows the rating.
        rate.Clicked += review.ShowRating;
        rate.Caption.Text = LString.RATE_US.Translated().ToUpperInvariant();

        // Integer division gives -5 / 2 = -2, so Star gets -2 to 2; an even count would stand
        // off-centre. The outermost stars are 200 - 52 = 148 wide and sit at height 24 - 80 = -56.
        var window = new Window("RateUsPopUp", titleId: null, height: 840, menu.OnExitClickRateUs)
        {
            new Widget("Stars") { Enumerable.Range(-Stars / 2, Stars).Select(Star) }.Tall(260).Top(),
            new Label(TextStyles.Strong, plea) { FontSize = 68 }.WithIcons(Icons.Star).OneLine().Tall(100).Top(290),
            rate.Sized(540, 156).Bottom(),
        };
        // Written directly because the title is wanted in capitals, hence the null titleId above.
        window.Title.Text = LString.LIKE_IT.Translated().ToUpperInvariant();
        menu.rateUsTransition = review.rateUsTransition = window.Transition;
        return window;
    }

    /// <summary>The stars stand in an arch, the largest in the middle.</summary>
    static Widget Star(int fromMiddle) => new Picture(Icons.Star)
        .Sized(200 - 26 * Math.Abs(fromMiddle))
        .At(166 * fromMiddle, 24 - 20 * fromMiddle * fromMiddle)
        .Tilted(-12 * fromMiddle)
        .Pulsing(0.05f, seconds: 1.4f + 0.1f * fromMiddle);
}
