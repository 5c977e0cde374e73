/*
 * Shows a tour as locked or unlocked by cross-fading two pictures of the island. PlayUnlock runs
 * the timed sequence, about 2.25 seconds in all, and ends in ShowUnlocked, which sets the same
 * final look at once for a tour that is already open.
 */
namespace Quorvel.Game;

/// <summary>One page of the tour carousel: the island in colour, and over it the same in grey, with a lock.</summary>
public sealed class TourIsland : Component
{
    public const string UnlockClip = "LockUnlocked";
    public const string ShakeClip = "LockShake";
    public const float UnlockClipSeconds = 1;

    const float PauseBeforeUnlock = 1;
    const float FadeSeconds = 0.25f;

    public Widget looks = null!;
    public Widget unlockedIsland = null!;
    public Widget lockedIsland = null!;
    public Animator lockAnimator = null!;
    public Label neededLevelText = null!;

    /// <summary>
    /// While the sequence runs, ShowUnlocked does nothing, so a refresh of the carousel cannot cut
    /// it short.
    /// </summary>
    bool isUnlocking;

    public void ShowUnlocked()
    {
        if (isUnlocking)
            return;

        lockedIsland.Active = false;
        unlockedIsland.Alpha = 1;
    }

    public void PlayUnlock() => Run(Unlock());

    public void ShakeLock() => lockAnimator.Play(ShakeClip);

    async Routine Unlock()
    {
        isUnlocking = true;
        await Wait.Seconds(PauseBeforeUnlock);
        lockAnimator.Play(UnlockClip);
        await Wait.Seconds(UnlockClipSeconds);
        await Sequence()
            .Then(unlockedIsland.FadeTo(1, FadeSeconds).Linear())
            .And(lockedIsland.FadeTo(0, FadeSeconds).Linear());
        // Must be cleared first, or ShowUnlocked would return early.
        isUnlocking = false;
        ShowUnlocked();
    }
}
