namespace Quorvel.Dev;

/// <summary>No sound clips or is next to silent, music lasts, and no loop clicks at its seam.</summary>
sealed class SoundsCheck : ILintCheck
{
    const float QuietestLevel = 0.02f;
    const float ShortestMusic = 30;

    public IEnumerable<string> Problems() => SoundList.All().AsParallel().AsOrdered().SelectMany(Problems);

    static IEnumerable<string> Problems(Sound sound)
    {
        var wave = sound.clip.Load().Result;
        var level = MathF.Sqrt(wave.Average(sample => sample * sample));
        if (!wave.All(sample => MathF.Abs(sample * sound.volume) < 1))
            yield return $"{sound.name} clips.";
        if (!(level >= QuietestLevel))
            yield return $"{sound.name} is next to silent.";
        if (sound.isMusic && sound.clip.Seconds < ShortestMusic)
            yield return $"{sound.name} lasts only {sound.clip.Seconds:0} s.";

        // A loop's seam may be as steep as the sound usually gets; anything else must end in silence.
        var steps = wave.Zip(wave.Skip(1), (a, b) => MathF.Abs(a - b));
        var usualStep = steps.OrderDescending().ElementAt(wave.Length / 100);
        if (sound.loop ? MathF.Abs(wave[0] - wave[^1]) > usualStep : MathF.Abs(wave[^1]) > 0.01f)
            yield return $"{sound.name} clicks at its end.";
    }
}
