namespace Quorvel.Engine;

/// <summary>
/// Plays clips: one of its own, which can loop and be restarted, and any number of overlapping one-shots.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> voices = [];
    Voice? own;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>
    /// 0 is as loud everywhere; 1 fades evenly from <see cref="MinDistance"/> to <see cref="MaxDistance"/>.
    /// </summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 50;

    /// <summary>Follows the game's real time, so it is the same with and without a sound device.</summary>
    public bool IsPlaying => voices.Exists(static voice => !voice.IsOver);

    internal float Gain => Mute ? 0 : Volume * float.Lerp(1, Nearness, SpatialBlend);

    float Nearness
    {
        get
        {
            var distance = Vector3.Distance(Node.Position, AudioMixer.Current.Listener);
            return distance <= MinDistance
                ? 1
                : Math.Max(0, 1 - (distance - MinDistance) / (MaxDistance - MinDistance + 1e-6f));
        }
    }

    public void Play()
    {
        own?.Stop();
        if (Clip != null)
            own = Begin(Clip, 1, Loop);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Begin(clip, volume, loop: false);

    public void Stop()
    {
        foreach (var voice in voices)
            voice.Stop();
        voices.Clear();
    }

    protected override void OnDisable() => Stop();

    Voice Begin(AudioClip clip, float volume, bool loop)
    {
        voices.RemoveAll(static voice => voice.IsOver);
        var voice = new Voice(this, clip, volume, loop);
        voices.Add(voice);
        AudioMixer.Current.Add(voice);
        return voice;
    }
}
