namespace Quorvel.Engine;

/// <summary>
/// A mono sound. Its samples are made in the background when it is first heard, and never for a silent run.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> make)
{
    public const int SampleRate = 44100;

    /// <summary>
    /// Longer sounds, songs and loops, are made one at a time: making a song takes megabytes of notes besides the
    /// song, and the music, the air and the loops of a course, all made at once as it opens, would hold them all
    /// together. Short sounds are made at once, so that they are heard when they are meant to be.
    /// </summary>
    const float LongestMadeAtOnce = 3;

    static readonly TaskScheduler OneAtATime =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 1).ConcurrentScheduler;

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
                made.SetTarget(samples = seconds > LongestMadeAtOnce ? MakeInTurn() : Task.Run(make));
            return samples;
        }
    }

    Task<float[]> MakeInTurn() =>
        Task.Factory.StartNew(make, CancellationToken.None, TaskCreationOptions.DenyChildAttach, OneAtATime);
}
