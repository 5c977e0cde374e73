namespace Quorvel.Engine;

/// <summary>
/// A list that scrolls by drag and wheel, and coasts. Its content must have a length, as a column has.
/// </summary>
public class ScrollView : Scroller
{
    const float WheelStep = 180;
    const float CoastRate = 4;

    bool isCoasting;

    public ScrollView(string name, Widget content, bool isHorizontal = false) : base(name, content, isHorizontal) =>
        TakesWheel = true;

    public void JumpTo(float offset)
    {
        Target = null;
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    public void GlideTo(float offset)
    {
        isCoasting = false;
        Target = Math.Clamp(offset, 0, MaxOffset);
    }

    /// <summary>Brings a widget of the content as near to the middle as the ends allow, at once.</summary>
    public void ScrollIntoView(Widget widget)
    {
        var way = FromScreen(widget.ScreenBounds.Centre) - Area.Centre;
        if (float.IsFinite(way.X + way.Y))
            JumpTo(Offset + (IsHorizontal ? way.X : -way.Y));
    }

    internal override void OnDragEnd()
    {
        base.OnDragEnd();
        float rest = Offset + Speed / CoastRate;
        GlideTo(rest);
        isCoasting = Target == rest;
    }

    internal override void OnWheel(float notches) => GlideTo((Target ?? Offset) - notches * WheelStep);

    protected internal override void Refresh(float seconds)
    {
        base.Refresh(seconds);
        if (IsDragged)
            return;

        if (Target == null && (Offset < 0 || Offset > MaxOffset))
            GlideTo(Offset);
        if (isCoasting)
            Glide(seconds, CoastRate);
        else
            Glide(seconds);
    }
}
