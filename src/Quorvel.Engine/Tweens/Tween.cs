using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

/// <summary>A change over time. It runs from the moment it is made, and ends with its owner.</summary>
public abstract class Tween : INotifyCompletion
{
    public const int Forever = -1;

    float delay;
    int loops = 1;
    bool yoyo;
    bool ended;
    int lap;
    Action? onComplete;
    Action? onEnd;

    private protected Tween(SceneObject owner)
    {
        Owner = owner;
        App.Current.Get<TweenRunner>().Add(this);
    }

    /// <summary>It has neither completed nor been killed.</summary>
    public bool IsActive => !ended && !Owner.IsDestroyed;

    public bool IsCompleted => !IsActive;

    internal SceneObject Owner { get; }

    internal bool UsesRealTime { get; private set; }

    /// <summary>A sequence has taken it over, and moves it on in place of the runner.</summary>
    internal bool IsNested { get; set; }

    internal double Elapsed { get; set; }

    internal float TotalSeconds => delay + Seconds * Math.Max(loops, 1);

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private protected abstract float Seconds { get; }

    public Tween Eased(Ease ease) => Set(() => Ease = ease);

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds) => Set(() => delay = seconds);

    /// <summary>Plays <paramref name="count"/> times, each from the start.</summary>
    public Tween Repeat(int count = Forever) => Set(() => loops = count);

    /// <summary>Plays <paramref name="count"/> times, every second time backwards.</summary>
    public Tween Yoyo(int count = Forever) => Repeat(count).Set(() => yoyo = true);

    /// <summary>Goes on at full speed whatever the time scale.</summary>
    public Tween InRealTime() => Set(() => UsesRealTime = true);

    public Tween OnComplete(Action action) => Set(() => onComplete += action);

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill()
    {
        ended = true;
        var waiting = onEnd;
        onEnd = null;
        waiting?.Invoke();
    }

    /// <summary>Jumps to the end, with every callback on the way.</summary>
    public void Complete()
    {
        if (loops == Forever)
            loops = lap + 1;
        Seek(double.PositiveInfinity);
    }

    public Tween GetAwaiter() => this;

    public void GetResult() { }

    void INotifyCompletion.OnCompleted(Action continuation) => onEnd += continuation;

    internal void Seek(double time)
    {
        if (!IsActive || time < delay)
            return;

        var laps = Seconds > 0 ? (time - delay) / Seconds : double.PositiveInfinity;
        var over = loops == Forever ? Seconds <= 0 : laps >= loops;
        var lapNow = over ? Math.Max(loops - 1, 0) : (int)laps;
        if (lapNow > lap && !yoyo)
        {
            Show(1);
            Rewind();
        }

        lap = lapNow;
        var share = over ? 1 : (float)(laps - lap);
        Show(yoyo && lap % 2 == 1 ? 1 - share : share);
        if (!over || ended)
            return;

        ended = true;
        Guard.Call(onComplete);
        Kill();
    }

    /// <summary>Makes a nested tween ready for its sequence's next lap.</summary>
    internal void Restart()
    {
        ended = false;
        lap = 0;
        Rewind();
    }

    /// <summary>Shows the state at a share of one lap, from 0 to 1.</summary>
    private protected abstract void Show(float share);

    private protected virtual void Rewind() { }

    Tween Set(Action change)
    {
        change();
        return this;
    }
}

sealed class ValueTween<T>(
    SceneObject owner, Func<T> read, T to, float seconds, Func<T, T, float, T> blend, Action<T> apply) : Tween(owner)
    where T : struct
{
    T? from;

    private protected override float Seconds => seconds;

    private protected override void Show(float share)
    {
        from ??= read();
        apply(share >= 1 ? to : blend(from.Value, to, Ease.At(share)));
    }
}
