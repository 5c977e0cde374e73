namespace Quorvel.Game;

/// <summary>
/// A number of the ball that the tuning panel edits, and keeps in the preferences under <paramref name="Key"/>.
/// </summary>
public sealed record TunedValue(string Key, Func<BallController, float> Read, Action<BallController, float> Write)
{
    public static readonly TunedValue Drag =
        new("RbDrag", ball => ball.GetDrag(), (ball, value) => ball.SetDrag(value));

    public static readonly TunedValue AngularDrag =
        new("RbAngularDrag", ball => ball.GetAngularDrag(), (ball, value) => ball.SetAngularDrag(value));

    public static readonly TunedValue FlyingDrag =
        new("RbFlyingDrag", ball => ball.GetFlyingDrag(), (ball, value) => ball.SetFlyingDrag(value));

    public static readonly TunedValue FlyingMass =
        new("RbFlyingMass", ball => ball.GetFlyingMass(), (ball, value) => ball.SetFlyingMass(value))
        {
            MustBePositive = true,
        };

    public static readonly TunedValue DownhillDrag =
        new("RbDownhillDrag", ball => ball.GetDownhillDrag(), (ball, value) => ball.SetDownhillDrag(value));

    public static readonly TunedValue DownhillAngularDrag = new(
        "RbDownhillAngularDrag", ball => ball.GetDownhillAngularDrag(),
            (ball, value) => ball.SetDownhillAngularDrag(value));

    /// <summary>At 0 the ball would never count as resting, and could not be shot again.</summary>
    public static readonly TunedValue StopAtSpeed =
        new("StopAtSpeed", ball => ball.canDragAtSpeed, (ball, value) => ball.canDragAtSpeed = value)
        {
            MustBePositive = true,
            Default = 1,
        };

    public static readonly TunedValue PowerMultiplier =
        new("PowerMultiplier", ball => ball.powerMultiplier, (ball, value) => ball.powerMultiplier = value);

    public static readonly TunedValue AccuracyMultiplier =
        new("AccuracyMultiplier", ball => ball.accuracyMultiplier, (ball, value) => ball.accuracyMultiplier = value);

    public static readonly TunedValue GuidelineMultiplier =
        new("GuidelineMultiplier", ball => ball.guidelineMultiplier, (ball, value) => ball.guidelineMultiplier = value);

    public static readonly TunedValue OverpowerMultiplier =
        new("OverpowerMultiplier", ball => ball.overpowerMultiplier, (ball, value) => ball.overpowerMultiplier = value);

    /// <summary>Takes effect when the next ball starts, and is not read back.</summary>
    public static readonly TunedValue OverpowerStability =
        new("OverpowerStability", _ => Datacontainer.i.ballStability,
            (_, value) => Datacontainer.i.ballStability = value);

    public bool MustBePositive { get; init; }

    /// <summary>What the panel starts with when nothing is stored, if not the ball's own value.</summary>
    public float? Default { get; init; }

    public void Restore(BallController ball) => Set(ball, Prefs.GetFloat(Key, Default ?? Read(ball)));

    public void Set(BallController ball, float? typed)
    {
        if (typed is not { } value || (MustBePositive && value <= 0))
        {
            Log.Warning($"{Key} must be a number{(MustBePositive ? " above 0" : "")}.");
            return;
        }

        Prefs.SetFloat(Key, value);
        Write(ball, value);
    }
}
