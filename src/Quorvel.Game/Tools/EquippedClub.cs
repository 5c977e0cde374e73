namespace Quorvel.Game;

/// <summary>The club of the player's ball, as the console and the tuning panel reach it.</summary>
static class EquippedClub
{
    /// <summary>Says so in the log when there is none.</summary>
    public static Club? Find()
    {
        var club = BallController.Instance?.club;
        if (club == null)
            Log.Info("No club is equipped");
        return club;
    }

    public static void SetGuideline(float length)
    {
        if (Find() is not { } club)
            return;

        club.SetGuideline(length);
        Log.Info($"Club's guideline was set to {length}");
    }
}
