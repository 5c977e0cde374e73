/*
 * Mixes sound by hand through AudioMixer.Current and loads clips in the background to check
 * loudness, the release of samples and the order of loading. Clips get their samples from a
 * function given to them, so a test can see when one is made, hold it back or watch its array.
 */
using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Tests;

public class AudioTests
{
    /// <summary>
    /// A constant wave, so one sample of the mix is enough to read the loudness.
    /// </summary>
    static readonly AudioClip Steady = new("steady", 1, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]);

    /// <summary>
    /// Full at distance 0 and silent beyond 10: at 6, (10 - 6) / (10 - 2) = 0.5 of the wave's 0.5
    /// gives 0.25. Twenty copies add up to 10 and must be held just below 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 0.5f)]
    [InlineData(6, 1, false, 0.25f)]
    [InlineData(12, 1, false, 0)]
    [InlineData(0, 1, true, 0)]
    [InlineData(0, 20, false, 0.99f)]
    public void LoudnessFollowsDistanceAndMutingAndNeverClips(float distance, int copies, bool mute, float expected)
    {
        using var app = new TestApp();
        var loading = Steady.Load();
        SpinWait.SpinUntil(() => loading.IsCompleted);
        var source = new AudioSource { SpatialBlend = 1, MinDistance = 2, MaxDistance = 10, Mute = mute };
        app.Add(new Node { source }.At(distance, 0, 0));
        for (var copy = 0; copy < copies; copy++)
            source.PlayOneShot(Steady);

        var mix = new float[64];
        AudioMixer.Current.Mix(mix);

        Assert.Equal(expected, mix[^1], 0.005f);
        // Keeps the task reachable until the mix has been read.
        GC.KeepAlive(loading);
    }

    [Fact]
    public void ASourceThatStaysLetsGoOfTheSamplesOfWhatItHasPlayed()
    {
        using var app = new TestApp();
        // Weak, so that the test itself does not keep the array alive.
        var made = new WeakReference<float[]>(null!);
        var clip = new AudioClip("long", 1, () =>
        {
            var wave = new float[AudioClip.SampleRate];
            made.SetTarget(wave);
            return wave;
        });
        var source = new AudioSource { Clip = clip };
        app.Add(new Node { source });
        source.Play();
        source.PlayOneShot(clip);
        HearUntilMade(made);

        // Longer than the one-second clip, so both ways of playing have ended before the
        // collection.
        app.Seconds(4);
        GC.Collect();

        Assert.False(made.TryGetTarget(out _));
    }

    [Fact]
    public async Task SongsAreMadeOneAtATimeAndAShortSoundIsNotKeptWaitingBehindThem()
    {
        using var songIsBeingMade = new ManualResetEventSlim();
        using var songMayEnd = new ManualResetEventSlim();
        bool secondSongBegan = false;
        var first = new AudioClip("first song", 30, () =>
        {
            songIsBeingMade.Set();
            // Blocks the making of the first song; the limit keeps a failed test from hanging.
            songMayEnd.Wait(TimeSpan.FromSeconds(10));
            return [0];
        });
        var second = new AudioClip("second song", 30, () =>
        {
            secondSongBegan = true;
            return [0];
        });
        var click = new AudioClip("click", 0.1f, () => [0]);

        var firstMade = first.Load();
        Assert.True(songIsBeingMade.Wait(TimeSpan.FromSeconds(10)));
        var secondMade = second.Load();
        var clickMade = click.Load();

        await clickMade.WaitAsync(TimeSpan.FromSeconds(10));
        // Gives the second song 200 ms to begin too early; WhenAny does not throw when the delay
        // wins.
        await Task.WhenAny(secondMade, Task.Delay(200));
        Assert.False(secondSongBegan);
        songMayEnd.Set();
        await Task.WhenAll(firstMade, secondMade).WaitAsync(TimeSpan.FromSeconds(10));
        // The second song was waiting, not dropped.
        Assert.True(secondSongBegan);
    }

    /// <summary>Apart, so that nothing of this frame holds the samples.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void HearUntilMade(WeakReference<float[]> made) =>
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                AudioMixer.Current.Mix(new float[64]);
                return made.TryGetTarget(out _);
            },
            TimeSpan.FromSeconds(10)));
}
