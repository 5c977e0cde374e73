/*
 * Makes notes as arrays of samples by adding up sines. The static instruments are fixed settings,
 * some written overtone by overtone and some built by Harmonics; Play turns one of them, a pitch
 * and a length into a new array, which Song and Tape.Notes mix into a tape. Play keeps nothing
 * between calls, so Song can reuse a wave for the same instrument, pitch and length.
 */
namespace Quorvel.Content;

/// <summary>
/// A sine at <paramref name="Ratio"/> times the note's pitch, which dies away by <paramref name="Decay"/> a second.
/// </summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>A timbre, as a sum of sines. Nothing above hearing is made, so it never sounds harsh.</summary>
public sealed record Instrument(params Overtone[] Overtones)
{
    const float HighestHertz = 12000;
    const float VibratoHertz = 5.5f;

    public static readonly Instrument Marimba =
        new(new(1, 1, 6), new(4, 0.35f, 22), new(9.2f, 0.08f, 50)) { Release = 0.25f };

    public static readonly Instrument Bell =
        new(new(1, 1, 3), new(2, 0.3f, 5), new(3.01f, 0.2f, 8), new(5.4f, 0.1f, 14)) { Release = 0.6f };

    public static readonly Instrument Metal =
        new(new(1, 1, 16), new(1.47f, 0.8f, 20), new(2.09f, 0.6f, 26), new(3.3f, 0.4f, 36));

    public static readonly Instrument Wood =
        new(new(1, 1, 55), new(2.3f, 0.5f, 90), new(3.9f, 0.25f, 140)) { Attack = 0.001f };

    public static readonly Instrument Harp =
        new(Harmonics(6, slope: 1.6f, decay: 3)) { Release = 0.35f };

    public static readonly Instrument Guitar =
        new(Harmonics(9, slope: 1, decay: 3.5f)) { Release = 0.12f };

    public static readonly Instrument Bass =
        new(Harmonics(5, slope: 1.4f, decay: 2.2f)) { Attack = 0.008f, Release = 0.06f };

    public static readonly Instrument Flute =
        new(Harmonics(3, slope: 2.6f, decay: 0.3f)) { Attack = 0.04f, Vibrato = 0.005f };

    public static readonly Instrument Horn =
        new(Harmonics(7, slope: 1.3f, decay: 0.4f)) { Attack = 0.03f, Vibrato = 0.003f };

    /// <summary>
    /// A step of 2 gives the ratios 1, 3, 5, 7 and 9, so only odd harmonics sound.
    /// </summary>
    public static readonly Instrument Reed =
        new(Harmonics(5, slope: 1.2f, decay: 0.3f, step: 2)) { Attack = 0.02f, Vibrato = 0.003f };

    public static readonly Instrument Ghost =
        new(Harmonics(2, slope: 3, decay: 0.2f)) { Attack = 0.09f, Vibrato = 0.016f };

    public static readonly Instrument Chip =
        new(Harmonics(5, slope: 1, decay: 2.5f, step: 2)) { Release = 0.05f };

    /// <summary>
    /// The ratios 1 and 1.004 drift in and out of step: at 262 hertz they lie about 1 hertz apart,
    /// so the sound swells about once a second.
    /// </summary>
    public static readonly Instrument Pad = new(new(1, 0.6f, 0.2f), new(1.004f, 0.5f, 0.2f), new(2.002f, 0.2f, 0.4f))
    {
        Attack = 0.25f,
        Release = 0.4f,
    };

    /// <summary>
    /// Seconds from silence to full level. Keep it above zero: Play divides by it, and 0 / 0 at the
    /// first sample is not a number.
    /// </summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds that a note takes to fade once it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>How far the pitch wavers, as a share of it.</summary>
    public float Vibrato { get; init; }

    public float[] Play(float hertz, float held)
    {
        const float Tick = 1f / AudioClip.SampleRate;
        var wave = new float[(int)((held + Release) * AudioClip.SampleRate)];
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            var level = overtone.Level;
            // Spreads Decay over the samples: after a second the level has fallen by a factor of e
            // to the power -Decay, which for Marimba's lowest overtone, at 6, leaves about 0.0025.
            var fade = MathF.Exp(-overtone.Decay * Tick);
            var phase = 0f;
            for (var index = 0; index < wave.Length && level > 1e-4f; index++)
            {
                var waver = Vibrato == 0 ? 0 : Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * index * Tick);
                phase += hertz * overtone.Ratio * (1 + waver) * Tick;
                // Phase counts cycles, so dropping the whole ones leaves the sine as it was and
                // keeps float precision on long notes.
                phase -= (int)phase;
                wave[index] += level * MathF.Sin(MathF.Tau * phase);
                level *= fade;
            }
        }

        // The array lasts held + Release seconds, so the closing ramp begins at held. In a note
        // shorter than its attack the two ramps multiply, and it never reaches full level.
        for (var index = 0; index < wave.Length; index++)
            wave[index] *= Math.Min(1, index * Tick / Attack) * Math.Min(1, (wave.Length - index) * Tick / Release);
        return wave;
    }

    /// <summary>Whole multiples of the pitch, each weaker and shorter than the last.</summary>
    static Overtone[] Harmonics(int count, float slope, float decay, int step = 1) =>
    [
        .. Enumerable.Range(0, count)
            .Select(index => 1 + index * step)
            .Select(ratio => new Overtone(ratio, MathF.Pow(ratio, -slope), decay * MathF.Sqrt(ratio))),
    ];
}
