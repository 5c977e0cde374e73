namespace Quorvel.Engine;

/// <summary>
/// A mono sound. Its samples are made in the background when it is first heard, and never for a silent run.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> make)
{
    public const int SampleRate = 44100;

    readonly Lock gate = new();

    /// <summary>Weak, so that the music of a tour that has been left does not stay in memory.</summary>
    readonly WeakReference<Task<float[]>?> made = new(null);

    public string Name => name;

    public float Seconds => seconds;

    public Task<float[]> Load()
    {
        lock (gate)
        {
            if (!made.TryGetTarget(out var samples))
                made.SetTarget(samples = Task.Run(make));
            return samples;
        }
    }
}
