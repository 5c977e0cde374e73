namespace Quorvel.Engine;

/// <summary>A node or a component: something that tasks and tweens belong to, and end with.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    internal int TaskGeneration { get; private set; }

    /// <summary>Starts a task, which runs up to its first wait before this returns.</summary>
    public T Run<T>(T routine) where T : Routine
    {
        routine.StartFor(this);
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> after some game time, unless this object is gone by then.</summary>
    public Routine After(float seconds, Action action) => Run(CallAfter(seconds, action));

    /// <summary>Ends every task that this object has started. Its tweens go on.</summary>
    public void StopTasks() => TaskGeneration++;

    /// <summary>Calls <paramref name="apply"/> each frame with a value on its way from one number to another.</summary>
    public Tween Tween(float from, float to, float seconds, Action<float> apply) =>
        new ValueTween<float>(this, () => from, to, seconds, float.Lerp, apply);

    /// <summary>Tweens a value from whatever it is when the tween begins.</summary>
    public Tween Tween(Func<float> read, float to, float seconds, Action<float> apply) =>
        new ValueTween<float>(this, read, to, seconds, float.Lerp, apply);

    public Tween Tween(Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> apply) =>
        new ValueTween<Vector2>(this, read, to, seconds, Vector2.Lerp, apply);

    public Tween Tween(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> apply) =>
        new ValueTween<Vector3>(this, read, to, seconds, Vector3.Lerp, apply);

    public Tween Tween(Func<Color> read, Color to, float seconds, Action<Color> apply) =>
        new ValueTween<Color>(this, read, to, seconds, Color.Lerp, apply);

    public Sequence Sequence() => new(this);

    /// <summary>Stops this object's tweens where they are.</summary>
    public void KillTweens() => App.Current.Get<TweenRunner>().KillAllOf(this);

    static async Routine CallAfter(float seconds, Action action)
    {
        await Wait.Seconds(seconds);
        action();
    }
}
