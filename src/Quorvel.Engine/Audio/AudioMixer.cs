namespace Quorvel.Engine;

/// <summary>Adds up everything that is playing, for the host's sound device.</summary>
public sealed class AudioMixer : EngineModule
{
    /// <summary>Above this level the mix is bent softly towards 1, so that many sounds at once never clip.</summary>
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    /// <summary>A clip has begun to play, and is not muted.</summary>
    public event Action<AudioClip>? Heard;

    public static AudioMixer Current => App.Current.Get<AudioMixer>();

    /// <summary>Where the player's ear is.</summary>
    public Vector3 Listener { get; set; }

    /// <summary>
    /// Fills a buffer with the next mono samples at <see cref="AudioClip.SampleRate"/>. For any thread.
    /// </summary>
    public void Mix(Span<float> mix)
    {
        mix.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(mix);
        }

        foreach (ref var sample in mix)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
        }
    }

    internal void Add(Voice voice)
    {
        voice.FollowSource();
        lock (gate)
            voices.Add(voice);

        if (voice.IsAudible)
            Heard?.Invoke(voice.Clip);
    }

    protected internal override void EndFrame()
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.CanBeDropped)
                    voice.Drop();
            }
            voices.RemoveAll(static voice => voice.CanBeDropped);
            foreach (var voice in voices)
                voice.FollowSource();
        }
    }
}
