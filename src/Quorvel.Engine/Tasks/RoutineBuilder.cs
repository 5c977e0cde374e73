using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

/// <summary>What the compiler calls to turn an async method into a <see cref="Routine"/>.</summary>
public sealed class RoutineBuilder
{
    public Routine Task { get; } = new();

    public static RoutineBuilder Create() => new();

    /// <summary>Only keeps the method's body: it runs when the routine is given an owner.</summary>
    public void Start<TBody>(ref TBody body) where TBody : IAsyncStateMachine => Task.Body = body;

    public void SetStateMachine(IAsyncStateMachine body) => Task.Body = body;

    public void SetResult() => Task.Finish(null);

    public void SetException(Exception exception) => Task.Finish(exception);

    public void AwaitOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : INotifyCompletion => awaiter.OnCompleted(Task.Resume);

    public void AwaitUnsafeOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : ICriticalNotifyCompletion => awaiter.UnsafeOnCompleted(Task.Resume);
}

/// <summary>
/// The same for a routine with a value. The compiler does not accept members that a builder inherits.
/// </summary>
public sealed class RoutineBuilder<T>
{
    public Routine<T> Task { get; } = new();

    public static RoutineBuilder<T> Create() => new();

    public void Start<TBody>(ref TBody body) where TBody : IAsyncStateMachine => Task.Body = body;

    public void SetStateMachine(IAsyncStateMachine body) => Task.Body = body;

    public void SetResult(T value)
    {
        Task.Value = value;
        Task.Finish(null);
    }

    public void SetException(Exception exception) => Task.Finish(exception);

    public void AwaitOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : INotifyCompletion => awaiter.OnCompleted(Task.Resume);

    public void AwaitUnsafeOnCompleted<TAwaiter, TBody>(ref TAwaiter awaiter, ref TBody body)
        where TAwaiter : ICriticalNotifyCompletion => awaiter.UnsafeOnCompleted(Task.Resume);
}
