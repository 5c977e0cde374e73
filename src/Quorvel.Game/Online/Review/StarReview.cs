namespace Quorvel.Game;

/// <summary>A sheet of five stars. There is no store to send them to, so they are kept on this device.</summary>
/// <param name="newSheet">
/// Given the stars of last time, makes a sheet that answers with the new ones, or with 0.
/// </param>
public sealed class StarReview(Func<int, Sheet<int>> newSheet) : IReviewService
{
    public const int MostStars = 5;
    public const string StarsKey = "ReviewStars";

    public async Routine<bool> LaunchReviewFlow()
    {
        int stars = await newSheet(Prefs.GetInt(StarsKey)).Ask();
        if (stars > 0)
            Prefs.SetInt(StarsKey, stars);
        return stars > 0;
    }
}
