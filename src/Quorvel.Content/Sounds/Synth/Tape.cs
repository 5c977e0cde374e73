namespace Quorvel.Content;

/// <summary>
/// A stretch of sound that is built up by mixing pieces in. On a loop, what runs off the end comes in at the start.
/// </summary>
public sealed class Tape(float seconds, bool loop)
{
    const int Rate = AudioClip.SampleRate;
    const float Peak = 0.85f;
    const float FadeSeconds = 0.02f;

    readonly float[] samples = new float[(int)(seconds * Rate)];

    /// <summary>Seeded, so that a sound is the same each time it is made.</summary>
    public Random Chance { get; } = new(7);

    public float Seconds => seconds;

    public static AudioClip Clip(string name, float seconds, Action<Tape> record, bool loop = false) =>
        new(name, seconds, () =>
        {
            var tape = new Tape(seconds, loop);
            record(tape);
            return tape.Finish();
        });

    public Tape Mix(float at, ReadOnlySpan<float> piece, float gain = 1)
    {
        var start = (int)(at * Rate);
        var length = loop ? piece.Length : Math.Min(piece.Length, samples.Length - start);
        for (var index = 0; index < length; index++)
            samples[(start + index) % samples.Length] += piece[index] * gain;
        return this;
    }

    /// <summary>Notes one after another, <paramref name="every"/> seconds apart; 0 gives a chord.</summary>
    public Tape Notes(float at, Instrument instrument, string notes, float every, float held, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Mix(at + index * every, instrument.Play(Pitch.Hertz(Pitch.Of(note)), held), gain);
        return this;
    }

    /// <summary>
    /// Something that happens <paramref name="count"/> times, each at a random moment in its share of the tape.
    /// </summary>
    public Tape Scatter(int count, Func<Random, float[]> make, float gain = 1)
    {
        for (var index = 0; index < count; index++)
            Mix((index + Chance.NextSingle()) * seconds / count, make(Chance), gain * (0.5f + Chance.NextSingle() / 2));
        return this;
    }

    /// <summary>A few dying repeats, which stand in for a room.</summary>
    /// <remarks>
    /// Made in place, from the end backwards, so that each repeat still reads the dry sound: a copy of a whole tape
    /// would be megabytes more for as long as a song is made. On a loop the start hears the end, so only that much
    /// of the end is kept aside.
    /// </remarks>
    public Tape Echo(float delay, float strength)
    {
        const int Repeats = 3;
        Span<int> lags = stackalloc int[Repeats];
        Span<float> gains = stackalloc float[Repeats];
        for (var repeat = 1; repeat <= Repeats; repeat++)
        {
            lags[repeat - 1] = (int)(delay * repeat * Rate);
            gains[repeat - 1] = MathF.Pow(strength, repeat);
        }

        var length = samples.Length;
        var heardFrom = Math.Max(0, length - lags[^1]);
        var end = loop ? samples[heardFrom..] : [];
        for (var index = length - 1; index >= 0; index--)
        {
            var sample = samples[index];
            for (var repeat = 0; repeat < Repeats; repeat++)
            {
                var from = index - lags[repeat];
                if (from >= 0)
                    sample += samples[from] * gains[repeat];
                else if (loop)
                    sample += end[(from % length + length) % length - heardFrom] * gains[repeat];
            }

            samples[index] = sample;
        }

        return this;
    }

    float[] Finish()
    {
        var scale = Peak / samples.Max(MathF.Abs);
        for (var index = 0; index < samples.Length; index++)
            samples[index] *= loop ? scale : scale * Math.Min(1, (samples.Length - 1 - index) / (FadeSeconds * Rate));
        return samples;
    }
}
