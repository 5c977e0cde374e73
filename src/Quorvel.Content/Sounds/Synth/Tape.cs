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
    public Tape Echo(float delay, float strength)
    {
        var dry = samples.ToArray();
        for (var repeat = 1; repeat <= 3; repeat++)
            Mix(delay * repeat, dry, MathF.Pow(strength, repeat));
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
