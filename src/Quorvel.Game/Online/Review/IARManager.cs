/*
 * Runs the review flow and, only when it reports a rating, stores the rated flag and closes the
 * rate-us pop-up; otherwise both stay as they were.
 */
namespace Quorvel.Game;

/// <summary>Leads from the rate-us pop-up to the review.</summary>
public sealed class IARManager : Component
{
    public Transition rateUsTransition = null!;

    public void ShowRating() => Run(Review());

    public void SubmitAnalytic() => CustomAnalytics.i.RatePopUpSubmit();

    async Routine Review()
    {
        if (!await App.Current.Service<IReviewService>().LaunchReviewFlow())
            return;

        Prefs.SetBool(RateUsPrompt.RatedKey, true);
        rateUsTransition.DisableTransition();
    }
}
