/*
 * Keeps each tween with its start time, and on every Show seeks it to the sequence's time less
 * that start.
 */
namespace Quorvel.Engine;

/// <summary>Tweens, pauses and calls on one timeline.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;
    float length;

    internal Sequence(SceneObject owner) : base(owner)
    {
    }

    private protected override float Seconds => length;

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = length, tween);

    /// <summary>
    /// An empty sequence has no length, so it completes, and calls the action, once its start is
    /// reached.
    /// </summary>
    public Sequence Then(Action action) => Then(new Sequence(Owner).OnComplete(action));

    /// <summary>Together with the step before.</summary>
    public Sequence And(Tween tween) => At(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        steps.Add((seconds, tween));
        // The tween's delay and loops count as they are now; one that repeats forever counts as
        // one lap.
        length = Math.Max(length, seconds + tween.TotalSeconds);
        return this;
    }

    private protected override void Show(float share)
    {
        // At the end, infinity keeps rounding from leaving the last step just short.
        var time = share >= 1 ? double.PositiveInfinity : share * length;
        for (var index = 0; index < steps.Count && IsActive; index++)
            steps[index].Tween.Seek(time - steps[index].Start);
    }

    private protected override void Rewind()
    {
        foreach (var (_, tween) in steps)
            tween.Restart();
    }
}
