namespace Quorvel.Game;

public enum TransitionType
{
    Scale,
    Position,
    ScalePosition,

    /// <summary>Moves the bottom edge, as of a sheet.</summary>
    OffsetMin,
}

/// <summary>
/// How one element of a window comes and goes. "Start" is hidden and "end" is shown; times are seconds.
/// </summary>
public sealed class TransitionSettings
{
    public required Widget rectTransform;
    public TransitionType transitionType;
    public Ease ease = Ease.OutQuad;

    /// <summary>Without this the element does nothing when the window closes.</summary>
    public bool reverseOnDisable;

    /// <summary>
    /// For <see cref="TransitionType.OffsetMin"/>: gives the left offset, and the hidden bottom offset.
    /// </summary>
    public Widget? referenceRect;

    public float startDelay;
    public float hideDelay;
    public float showDuration;
    public float hideDuration;
    public Vector3 startScale;
    public Vector3 endScale = Vector3.One;
    public Vector2 startPosition;
    public Vector2 endPosition;
    public float offsetMinEnd;

    /// <summary>Switched off when this element has gone.</summary>
    public Node? windowGameObject;

    /// <summary>This element is the window itself: its tween's end is the end of the whole transition.</summary>
    public bool isWindowObject;
}
