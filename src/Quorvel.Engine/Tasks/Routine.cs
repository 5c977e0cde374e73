using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Quorvel.Engine;

/// <summary>
/// A frame-stepped task, written as an <c>async Routine</c> method. Calling the method does nothing yet: the task
/// begins when an object runs it (<see cref="SceneObject.Run"/>) or another routine awaits it. It then belongs to that
/// object, and is never resumed once the object is gone. It may await a <see cref="Wait"/>, a tween or any task.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public class Routine
{
    [ThreadStatic]
    static Routine? running;

    SceneObject? owner;
    Routine? caller;
    int generation;
    bool stopped;
    bool finished;
    Action? whenFinished;
    ExceptionDispatchInfo? failure;

    internal Routine() => Resume = Step;

    /// <summary>It ran to its end, failed, was stopped, or its owner is gone.</summary>
    public bool IsDone => finished || (owner != null && !IsWanted);

    public Exception? Error => failure?.SourceException;

    internal Action Resume { get; }

    internal IAsyncStateMachine? Body { get; set; }

    internal static Routine? Running => running;

    internal bool IsWanted =>
        !stopped && !owner!.IsDestroyed && generation == owner.TaskGeneration && caller is not { IsWanted: false };

    public void Stop() => stopped = true;

    public Awaiter GetAwaiter()
    {
        if (owner == null)
        {
            caller = running;
            StartFor(caller?.owner ?? Scenes.PersistentRoot, awaited: true);
        }

        return new Awaiter(this);
    }

    internal void StartFor(SceneObject newOwner, bool awaited = false)
    {
        if (owner != null)
            throw new InvalidOperationException("This task has been started already.");

        owner = newOwner;
        generation = newOwner.TaskGeneration;
        if (!awaited)
            whenFinished = ReportFailure;
        Step();
    }

    internal void Finish(Exception? exception)
    {
        finished = true;
        Body = null;
        failure = exception == null ? null : ExceptionDispatchInfo.Capture(exception);
        whenFinished?.Invoke();
    }

    void ReportFailure()
    {
        if (Error != null)
            Log.Exception(Error);
    }

    void Step()
    {
        if (!IsWanted)
            return;

        var outer = running;
        running = this;
        try
        {
            Body!.MoveNext();
        }
        finally
        {
            running = outer;
        }
    }

    public readonly struct Awaiter(Routine routine) : INotifyCompletion
    {
        public bool IsCompleted => routine.finished;

        public void OnCompleted(Action continuation) => routine.whenFinished += continuation;

        public void GetResult() => routine.failure?.Throw();
    }
}

/// <summary>A <see cref="Routine"/> that gives a value.</summary>
[AsyncMethodBuilder(typeof(RoutineBuilder<>))]
public sealed class Routine<T> : Routine
{
    internal Routine()
    {
    }

    /// <summary>What the task returned; the default until it has.</summary>
    public T Value { get; internal set; } = default!;

    public new ValueAwaiter GetAwaiter() => new(this, base.GetAwaiter());

    public readonly struct ValueAwaiter(Routine<T> routine, Awaiter plain) : INotifyCompletion
    {
        public bool IsCompleted => plain.IsCompleted;

        public void OnCompleted(Action continuation) => plain.OnCompleted(continuation);

        public T GetResult()
        {
            plain.GetResult();
            return routine.Value;
        }
    }
}
