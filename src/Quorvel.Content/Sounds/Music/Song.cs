namespace Quorvel.Content;

/// <summary>
/// A loop of sixteen bars of eight steps. Parts are written a character a step: a digit is a degree of the scale
/// (8, 9, a, b and c go on upwards; z, y and x are the three below 1), "-" holds the note and "." is a rest. The
/// backing and the bass are one bar long, and count their degrees from the bar's chord.
/// </summary>
sealed record Song(int BeatsPerMinute, string Key, int[] Scale)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Lydian = [0, 2, 4, 6, 7, 9, 11];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];

    const int StepsPerBar = 8;
    const string Degrees = "xyz123456789abc";

    /// <summary>The degree that each bar's chord stands on.</summary>
    public required string Chords { get; init; }

    public required (Instrument Instrument, string Steps) Melody { get; init; }

    public required (Instrument Instrument, string Steps) Backing { get; init; }

    public required string Bass { get; init; }

    /// <summary>One or two bars of <see cref="Drums"/>.</summary>
    public required string Rhythm { get; init; }

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public float Swing { get; init; }

    public float Seconds => Steps(Chords).Length * StepsPerBar * StepSeconds;

    float StepSeconds => 30f / BeatsPerMinute;

    public void Record(Tape tape)
    {
        var notes = new Dictionary<(Instrument, int, int), float[]>();
        var tonic = Pitch.Of(Key);

        void Play(Instrument instrument, string steps, int firstStep, int root, int octave, float gain)
        {
            foreach (var (step, degree, length) in Read(Steps(steps)))
            {
                var pitch = tonic + 12 * octave + Semitones(root + degree);
                if (!notes.TryGetValue((instrument, pitch, length), out var wave))
                {
                    wave = instrument.Play(Pitch.Hertz(pitch), (length - 0.2f) * StepSeconds);
                    notes[(instrument, pitch, length)] = wave;
                }

                tape.Mix(TimeOf(firstStep + step), wave, gain);
            }
        }

        // Each part's notes are let go before the next part: together they would be megabytes.
        Play(Melody.Instrument, Melody.Steps, 0, 0, 0, 0.5f);
        notes.Clear();
        var roots = Steps(Chords).Select(chord => chord - '1').Select(root => root > 4 ? root - 7 : root).ToArray();
        foreach (var (bar, root) in roots.Index())
        {
            Play(Backing.Instrument, Backing.Steps, bar * StepsPerBar, root, -1, 0.2f);
            Play(Instrument.Pad, "3-------", bar * StepsPerBar, root, -1, 0.08f);
            Play(Instrument.Pad, "5-------", bar * StepsPerBar, root, -1, 0.08f);
        }

        notes.Clear();

        // Bass and drums stay dry.
        tape.Echo(StepSeconds * 1.5f, 0.2f);
        foreach (var (bar, root) in roots.Index())
            Play(Instrument.Bass, Bass, bar * StepsPerBar, root, -2, 0.4f);

        var rhythm = Steps(Rhythm);
        for (var step = 0; step < roots.Length * StepsPerBar; step++)
            Drums.Hit(tape, TimeOf(step), rhythm[step % rhythm.Length]);
    }

    static string Steps(string written) => string.Concat(written.Where(letter => !char.IsWhiteSpace(letter)));

    static IEnumerable<(int Step, int Degree, int Length)> Read(string steps) => steps.Index()
        .Where(step => step.Item is not ('-' or '.'))
        .Select(step => (
            step.Index,
            Degrees.IndexOf(step.Item) - Degrees.IndexOf('1'),
            1 + steps.Skip(step.Index + 1).TakeWhile(letter => letter == '-').Count()));

    int Semitones(int degree)
    {
        var octave = (int)MathF.Floor(degree / 7f);
        return 12 * octave + Scale[degree - 7 * octave];
    }

    float TimeOf(int step) => (step + step % 2 * Swing) * StepSeconds;
}
