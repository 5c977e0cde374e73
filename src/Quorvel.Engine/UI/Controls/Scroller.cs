namespace Quorvel.Engine;

/// <summary>A window onto content that is longer than it, which the player drags along one axis.</summary>
public abstract class Scroller : Widget
{
    /// <summary>The share of a drag past either end by which the content follows.</summary>
    const float Give = 0.35f;
    const float GlideRate = 14;
    const float SpeedSmoothing = 0.5f;

    float dragStart;

    protected Scroller(string name, Widget content, bool isHorizontal) : base(name)
    {
        IsHorizontal = isHorizontal;
        Content = isHorizontal ? content.Left() : content.Top();
        Clips = BlocksPointer = true;
        Add(content);
    }

    public Widget Content { get; }

    public bool IsHorizontal { get; }

    /// <summary>Whether the player can scroll it. Its controls work either way.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether the mouse wheel moves it.</summary>
    public bool TakesWheel { get; set; }

    public bool IsDragged { get; private set; }

    /// <summary>How far the content is scrolled from its top, or from its left end.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        protected set => Content.AnchoredPosition = IsHorizontal
            ? Content.AnchoredPosition with { X = -value }
            : Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => Math.Max(0, IsHorizontal ? Content.Width - Width : Content.Height - Height);

    /// <summary>How fast the offset was growing in the latest drag, a second.</summary>
    protected float Speed { get; private set; }

    /// <summary>The offset that it is gliding to.</summary>
    protected float? Target { get; set; }

    internal virtual void OnDragStart()
    {
        IsDragged = true;
        dragStart = Offset;
        Speed = 0;
        Target = null;
    }

    /// <param name="way">From the press to the pointer.</param>
    internal void OnDrag(Vector2 way)
    {
        float wanted = dragStart + (IsHorizontal ? -way.X : way.Y);
        float allowed = Math.Clamp(wanted, 0, MaxOffset);
        float offset = allowed + (wanted - allowed) * Give;
        if (Time.RealDelta > 0)
            Speed = float.Lerp(Speed, (offset - Offset) / Time.RealDelta, SpeedSmoothing);
        Offset = offset;
    }

    internal virtual void OnDragEnd() => IsDragged = false;

    internal abstract void OnWheel(float notches);

    /// <summary>Moves on towards the target, and says whether it has just arrived.</summary>
    protected bool Glide(float seconds, float rate = GlideRate)
    {
        if (Target is not { } target)
            return false;

        Offset = Approach.Smoothly(Offset, target, rate, seconds, closeEnough: 0.5f);
        if (Offset == target)
            Target = null;
        return Target == null;
    }
}
