namespace Quorvel.Content;

/// <summary>Pitches, counted in semitones with middle C as 60.</summary>
public static class Pitch
{
    const string Letters = "C D EF G A B";

    /// <summary>From a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Of(string name) =>
        Letters.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (name[^1] - '0' + 1);

    public static float Hertz(int semitone) => 440 * MathF.Pow(2, (semitone - 69) / 12f);
}
