using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

enum Moment
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>What a <see cref="Routine"/> awaits in order to go on later.</summary>
public readonly struct Wait : INotifyCompletion
{
    /// <summary>The next frame, after every <c>Update</c>.</summary>
    public static Wait Frame => new() { Moment = Moment.Frame, FirstFrame = Time.FrameCount + 1 };

    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };

    /// <summary>The end of the next physics step.</summary>
    public static Wait PhysicsStep => new() { Moment = Moment.PhysicsStep };

    public bool IsCompleted => Condition?.Invoke() ?? false;

    internal Moment Moment { get; private init; }

    internal bool IsOver => Time.FrameCount >= FirstFrame && Time.Now >= GameTime && Time.RealNow >= RealTime
        && (Condition?.Invoke() ?? true);

    long FirstFrame { get; init; }

    double GameTime { get; init; }

    double RealTime { get; init; }

    Func<bool>? Condition { get; init; }

    public static Wait Seconds(float seconds) => Frame with { GameTime = Time.Now + seconds };

    public static Wait RealSeconds(float seconds) => Frame with { RealTime = Time.RealNow + seconds };

    /// <summary>Goes straight on when the condition holds already; otherwise asks it once a frame.</summary>
    public static Wait Until(Func<bool> condition) => Frame with { Condition = condition };

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => App.Current.Get<Scheduler>().Add(this, continuation);

    public void GetResult() { }
}
