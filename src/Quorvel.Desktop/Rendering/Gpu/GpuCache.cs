namespace Quorvel.Desktop;

/// <summary>
/// Keeps what was made on the graphics side for a key, and frees it once it has gone unused for a while.
/// </summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, int framesKept = 1800) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    const int FramesBetweenSweeps = 300;

    readonly Dictionary<TKey, Entry> entries = [];
    long frame;
    long lastMade;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                entries[key] = entry = new Entry(make(key));
                lastMade = frame;
            }
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            FreeUnusedFor(framesKept);
    }

    public void FreeUnusedFor(int frames)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed < frames)
                continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }

    /// <summary>
    /// Frees what has gone unused for this many frames and has been replaced since by something made later, so that
    /// what is left unused for a moment is still there when it is wanted again.
    /// </summary>
    public void FreeReplacedFor(int frames)
    {
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed < frames || entry.LastUsed >= lastMade)
                continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }

    public void Free(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Value.Dispose();
    }

    public void FreeWhere(Func<TValue, bool> isUnwanted)
    {
        foreach (var (key, entry) in entries)
        {
            if (isUnwanted(entry.Value) && entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    public void Dispose() => FreeUnusedFor(0);

    sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;

        public long LastUsed { get; set; }
    }
}
