namespace Quorvel.Engine;

/// <summary>
/// One playing of a clip. The game's thread sets its loudness; the sound device's thread reads its samples.
/// </summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loop)
{
    /// <summary>Loudness glides over some milliseconds, so that muting or stopping does not click.</summary>
    const float GlidePerSample = 0.004f;

    /// <summary>The device lags behind the game, and more so while a clip is still being made.</summary>
    const double DeviceLag = 2;

    const double FadeOut = 0.2;

    double endsAt = loop ? double.PositiveInfinity : Time.RealNow + clip.Seconds / Math.Max(source.Pitch, 0.01f);
    bool stopped;
    float wantedGain;
    float pitch;
    float? gain;
    double cursor;
    Task<float[]>? samples;

    public AudioClip Clip => clip;

    public bool IsAudible => wantedGain > 0;

    public bool IsOver => Time.RealNow >= endsAt;

    public bool CanBeDropped => Time.RealNow >= endsAt + (stopped ? FadeOut : DeviceLag);

    /// <summary>
    /// Lets go of the samples once the mixer is done with it. Its source may keep it for long after, as a lasting
    /// source of each tour's music does, and the samples of every tour's music would then stay in memory.
    /// </summary>
    public void Drop() => samples = null;

    public void Stop()
    {
        stopped = true;
        endsAt = Math.Min(endsAt, Time.RealNow);
    }

    public void FollowSource()
    {
        wantedGain = stopped || source.IsDestroyed ? 0 : source.Gain * volume;
        pitch = source.Pitch;
    }

    public void AddTo(Span<float> mix)
    {
        samples ??= clip.Load();
        if (!samples.IsCompletedSuccessfully)
            return;

        var wave = samples.GetAwaiter().GetResult();
        var level = gain ?? wantedGain;
        for (var index = 0; index < mix.Length && cursor < wave.Length; index++)
        {
            var whole = (int)cursor;
            var next = whole + 1 < wave.Length ? wave[whole + 1] : loop ? wave[0] : 0;
            level += (wantedGain - level) * GlidePerSample;
            mix[index] += level * float.Lerp(wave[whole], next, (float)(cursor - whole));
            cursor += pitch;
            if (loop && cursor >= wave.Length)
                cursor -= wave.Length;
        }

        gain = MathF.Abs(level - wantedGain) < 1e-5f ? wantedGain : level;
    }
}
