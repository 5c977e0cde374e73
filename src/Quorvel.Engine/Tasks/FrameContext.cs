using System.Collections.Concurrent;

namespace Quorvel.Engine;

/// <summary>Brings the continuation of an awaited task back to the game's thread, between two frames.</summary>
sealed class FrameContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var next); left--)
            Guard.Call(static next => next.Callback(next.State), next);
    }
}
