namespace Quorvel.Game;

/// <summary>Paces repeated attempts: the first again at once, then ever more slowly.</summary>
sealed class Backoff
{
    const float FirstPause = 0.5f;
    const float LongestPause = 5;

    float pause;

    public async Routine BeforeNextAttempt()
    {
        var seconds = pause;
        pause = Math.Clamp(pause * 2, FirstPause, LongestPause);
        if (seconds > 0)
            await Wait.RealSeconds(seconds);
    }

    public void Reset() => pause = 0;
}
