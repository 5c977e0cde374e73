/*
 * Builds a sheet that answers true once its clip has run to the end. Build picks three tours in a
 * row from a random start, and one clip moves their slides and fills the bar from the same time
 * value. The skip button and the back key call Dismiss instead.
 */
namespace Quorvel.Content;

/// <summary>The rewarded ad: three of the game's own tours glide by, while a bar runs to the reward.</summary>
public static class AdSheet
{
    const int ToursShown = 3;
    const float SecondsPerTour = 2;
    /// <summary>
    /// Three tours of 2 s make 6 s, which is the clip's length, the full bar and the moment of the
    /// answer.
    /// </summary>
    const float Seconds = ToursShown * SecondsPerTour;
    const float GlideSeconds = 0.45f;
    const float StageHeight = 900;

    public static Sheet<bool> Build()
    {
        var sheet = new Sheet<bool>();
        var tours = Enum.GetValues<Tour>().Where(tour => tour != Tour.NONE).ToArray();
        int first = Rng.Range(0, tours.Length);
        // The modulo wraps past the last tour: with 5 tours and a start at 4, the slides show 4, 0
        // and 1.
        var slides = Enumerable.Range(first, ToursShown).Select(index => Slide(tours[index % tours.Length])).ToList();
        var bar = new ProgressBar(Palette.Coins).FillX(0, 48).Top(StageHeight + 108);

        var clip = new Clip(Seconds)
            .Pose(time =>
            {
                // The cap holds the last slide in place for its full time, as no further slide
                // follows it.
                float place = Math.Min(time / SecondsPerTour, ToursShown - 1);
                float toNext = (1 - place % 1) * SecondsPerTour;
                // The slide rests until the last 0.45 s before the next one, and relies on the
                // easing giving 0 for the negative values until then. At 3.775 s place is 1.8875
                // and toNext 0.225, so the easing gets 0.5 and the result is 1.5, halfway between
                // the second and third slides.
                place = MathF.Floor(place) + Ease.InOutQuad.At(1 - toNext / GlideSeconds);
                for (int i = 0; i < slides.Count; i++)
                    slides[i].AnchoredPosition = new((i - place) * Window.PanelWidth, 0);
                bar.Filling.FillAmount = time / Seconds;
            })
            .Event(Seconds, () => sheet.Answer(true));

        var skip = Buttons.Neutral("SkipAd", LString.AD_SKIP, sheet.Dismiss).Sized(600, 108).Bottom();
        skip.AnswersBackKey = true;
        skip.Caption.FontSize = TextStyles.Caption.Size;
        return sheet.Showing(new Window("Ad", LString.AD_TITLE, height: 1464)
        {
            new Box(Palette.Sky, Palette.Header, radius: 36)
            {
                new Picture(Icons.Rays).Sized(840).Tinted(Color.White.WithAlpha(0.5f)).Spinning(16),
                slides,
                Labels.Of(LString.AD_SLOGAN, TextStyles.Amount with { Size = 56 }).FillX(24).Tall(132).Top(12),
            }.Tall(StageHeight).Top().Clipping(),
            Labels.Of(LString.AD_WATCH_ON, TextStyles.Body).Tall(72).Top(StageHeight + 20),
            bar,
            new Picture(Icons.Coin).Sized(96).Top(StageHeight + 84).Right().Pivoted().Pulsing(),
            skip,
            new Animator { InRealTime = true }.State("Play", clip),
        });
    }

    static Widget Slide(Tour tour) => new(tour.ToString())
    {
        new Picture(TourPictures.All[(int)tour]).Sized(780).Bobbing(),
        Labels.Of(LString.PlaceOf(tour), TextStyles.Title).FillX(24).Tall(108).Bottom(24),
    };
}
