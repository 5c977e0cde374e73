namespace Quorvel.Engine.Tests;

public class AudioTests
{
    static readonly AudioClip Steady = new("steady", 1, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]);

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
        GC.KeepAlive(loading);
    }
}
