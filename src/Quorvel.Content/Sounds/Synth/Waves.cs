namespace Quorvel.Content;

/// <summary>
/// Sounds without a note: slides and bands of noise. Each swells for a share of its time, then dies away.
/// </summary>
public static class Waves
{
    const int Rate = AudioClip.SampleRate;

    /// <summary>A sine that glides between two pitches, wobbling by a share of its pitch.</summary>
    public static float[] Slide(
        float seconds, float fromHertz, float toHertz, float swell = 0.02f, float wobble = 0, float wobbleHertz = 20)
    {
        var phase = 0.0;
        return Shaped(seconds, swell, share =>
        {
            var waver = 1 + wobble * MathF.Sin(MathF.Tau * wobbleHertz * share * seconds);
            phase += Glide(fromHertz, toHertz, share) * waver / Rate;
            return (float)Math.Sin(Math.Tau * phase);
        });
    }

    /// <summary>Noise around a gliding pitch. The smaller <paramref name="width"/> is, the more it whistles.</summary>
    public static float[] Hiss(float seconds, float fromHertz, float toHertz, float swell = 0.02f, float width = 0.8f)
    {
        var noise = new Random((int)(fromHertz * 31 + toHertz));
        float low = 0, band = 0;
        return Shaped(seconds, swell, share =>
        {
            // A state-variable filter, made as loud at every pitch and width.
            var tuning = 2 * MathF.Sin(MathF.PI * Math.Min(Glide(fromHertz, toHertz, share), 7000) / Rate);
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - width * band);
            return band * MathF.Sqrt(width / tuning);
        });
    }

    static float Glide(float from, float to, float share) => from * MathF.Pow(to / from, share);

    static float[] Shaped(float seconds, float swell, Func<float, float> sampleAt)
    {
        var wave = new float[(int)(seconds * Rate)];
        for (var index = 0; index < wave.Length; index++)
        {
            var share = index / (float)wave.Length;
            var level = share < swell ? share / swell : MathF.Pow((1 - share) / (1 - swell), swell < 0.3f ? 2.5f : 1);
            wave[index] = sampleAt(share) * level;
        }

        return wave;
    }
}
