namespace Quorvel.Engine;

/// <summary>What an <see cref="Animator"/> plays in one state: values that follow the time, and timed events.</summary>
public sealed class Clip(float seconds = 0, bool loop = false)
{
    readonly List<Action<float>> poses = [];
    readonly List<(float Time, Action Action)> events = [];

    public float Seconds => seconds;

    public bool Loops => loop && seconds > 0;

    /// <summary>A value that eases from key to key.</summary>
    public Clip Track(Action<float> apply, params IEnumerable<(float Time, float Value)> keys)
    {
        var curve = Curve.Eased(keys);
        return Pose(time => apply(curve.Evaluate(time)));
    }

    /// <summary>Anything that follows from the clip's time in seconds.</summary>
    public Clip Pose(Action<float> apply)
    {
        poses.Add(apply);
        return this;
    }

    public Clip Event(float time, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    internal void Show(float time)
    {
        foreach (var pose in poses)
            pose(time);
    }

    /// <summary>Fires the events after <paramref name="from"/>, up to and with <paramref name="to"/>.</summary>
    internal void Fire(float from, float to)
    {
        foreach (var (time, action) in events)
        {
            if (time > from && time <= to)
                Guard.Call(action);
        }
    }
}
