namespace Quorvel.Game;

/// <summary>
/// Animates a window in when its node is activated, and out on <see cref="DisableTransition"/>. It runs in real time,
/// so that it works while the game stands still.
/// </summary>
public sealed class Transition : Component
{
    public List<TransitionSettings> transitions = [];

    /// <summary>Buttons, or groups of them, that do not react while the window moves.</summary>
    public List<Widget> buttons = [];

    /// <summary>The window is shown or on its way in.</summary>
    public bool IsEnabled { get; private set; }

    public void DisableTransition() => Play(show: false);

    public void PlayTransitions()
    {
        if (!Node.IsLive)
            return;

        foreach (var element in transitions)
        {
            if (!Enum.IsDefined(element.transitionType))
                throw new ArgumentOutOfRangeException(nameof(element.transitionType));
            if (IsEnabled || element.reverseOnDisable)
                Run(Animate(element, IsEnabled));
        }
    }

    protected override void OnEnable() => Play(show: true);

    /// <summary>A window that is switched off in mid-flight must not be closed again when it next opens.</summary>
    protected override void OnDisable()
    {
        StopTasks();
        KillTweens();
    }

    void Play(bool show)
    {
        IsEnabled = show;
        SetButtons(interactable: false);
        PlayTransitions();
    }

    async Routine Animate(TransitionSettings element, bool show)
    {
        if (element.transitionType == TransitionType.Position)
            element.rectTransform.AnchoredPosition = show ? element.startPosition : element.endPosition;
        if (element.transitionType == TransitionType.OffsetMin && show)
            SetBottom(element, element.referenceRect!.Height);

        float delay = show ? element.startDelay : element.hideDelay;
        if (delay > 0)
            await Wait.RealSeconds(delay);

        var tween = Begin(element, show).InRealTime();
        if (element.isWindowObject)
            _ = tween.OnComplete(() => Finish(element, show));
    }

    Tween Begin(TransitionSettings element, bool show)
    {
        var widget = element.rectTransform;
        float seconds = show ? element.showDuration : element.hideDuration;
        return element.transitionType switch
        {
            TransitionType.Scale => Scale(),
            TransitionType.Position => Slide(),
            TransitionType.ScalePosition => Sequence().Then(Scale()).And(Slide()),
            _ => MoveBottom(element.referenceRect!.Height, element.offsetMinEnd),
        };

        Tween Scale() => Tween(
            () => widget.LocalScale, show ? element.endScale : element.startScale, seconds,
                scale => widget.Scaled(scale))
            .Eased(element.ease);

        Tween Slide() => Tween(
            () => widget.AnchoredPosition, show ? element.endPosition : element.startPosition, seconds,
                at => widget.At(at))
            .Eased(element.ease);

        Tween MoveBottom(float hidden, float shown) =>
            Tween(show ? hidden : shown, show ? shown : hidden, seconds, bottom => SetBottom(element, bottom))
            .Eased(element.ease);
    }

    static void SetBottom(TransitionSettings element, float bottom) =>
        element.rectTransform.OffsetMin = new(element.referenceRect!.OffsetMin.X, bottom);

    void Finish(TransitionSettings element, bool show)
    {
        if (!show)
            element.windowGameObject?.Active = false;
        SetButtons(interactable: true);
    }

    void SetButtons(bool interactable)
    {
        foreach (var button in buttons)
            button.Interactable = interactable;
    }
}
