namespace Quorvel.Content;

/// <summary>How the parts of the match's screens come and go.</summary>
static class Entrances
{
    const float SlideSeconds = 0.45f;
    const float PopSeconds = 0.35f;

    /// <summary>Grows from nothing, a little too far, and settles.</summary>
    public static Clip Pop(Widget widget) => Eased(PopSeconds, Ease.OutBack, share => widget.LocalScale = new(share));

    public static Clip Shrink(Widget widget) =>
        Eased(PopSeconds, Ease.InBack, share => widget.LocalScale = new(1 - share));

    public static Clip Eased(float seconds, Ease ease, Action<float> pose) =>
        new Clip(seconds).Pose(time => pose(ease.At(time / seconds)));

    /// <summary>Pops in each time that it is activated.</summary>
    public static T PoppingIn<T>(this T widget) where T : Widget =>
        widget.With(new Animator { InRealTime = true }.State("In", Pop(widget)));

    /// <summary>Keeps a widget off the screen until "Start", and takes it away again when "Exit" is cleared.</summary>
    public static Animator Sliding(Widget widget, Vector2 away)
    {
        var home = widget.AnchoredPosition;
        void Place(float shown) => widget.AnchoredPosition = home + away * (1 - shown);

        var animator = new Animator()
            .State("Waiting", new Clip().Pose(_ => Place(0)))
            .State("In", Eased(SlideSeconds, Ease.OutBack, Place))
            .State("Out", Eased(SlideSeconds, Ease.InBack, share => Place(1 - share)))
            .OnTrigger("Start", to: "In", from: "Waiting")
            .OnBool("Exit", false, to: "Out", from: "In");
        animator.SetBool("Exit", true);
        widget.Add(animator);
        return animator;
    }
}
