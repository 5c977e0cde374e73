namespace Quorvel.Game;

/// <summary>
/// Tells when a ball has been held in one place long enough to rest there. Wedged between two edges, a ball is
/// pushed to and fro a little in every step, which its speed alone would count as moving for ever.
/// </summary>
public struct Pin
{
    /// <summary>A ball that stays this near one place stays there.</summary>
    public const float Reach = 0.1f;

    Vector3 place;
    float seconds;

    public readonly bool IsPinned => seconds >= BallController.PinnedSeconds;

    /// <summary>Lets go of a ball that is set moving, however long it had lain there.</summary>
    public void Free(Vector3 position) => (place, seconds) = (position, 0);

    /// <param name="isStill">Its own speed would not count as moving, and something touches it.</param>
    /// <param name="mayRest">Nothing such as water moves the ball along on its own.</param>
    public void Step(Vector3 position, bool isStill, bool mayRest)
    {
        var isNear = Vector3.Distance(position, place) <= Reach;
        if (!isNear)
            place = position;
        seconds = mayRest && (isStill || isNear) ? seconds + Time.Step : 0;
    }
}
