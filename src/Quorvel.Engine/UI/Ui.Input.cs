namespace Quorvel.Engine;

public sealed partial class Ui
{
    /// <summary>How far the pointer moves before a press on something that scrolls becomes a drag.</summary>
    const float DragThreshold = 18;

    Widget? pressedOn;
    Vector2 pressedAt;
    Control? held;
    Scroller? dragged;

    /// <summary>Whether the latest press landed on a widget, so that the world behind should ignore it.</summary>
    public bool TookPress { get; private set; }

    /// <summary>Whether this frame's back key was meant for a window or a text field.</summary>
    public bool TookBackKey { get; private set; }

    /// <summary>The text field that the keys go to.</summary>
    public TextField? Focused { get; private set; }

    /// <summary>Whether the pointer is over a widget that stops it.</summary>
    public bool IsPointerOverWidget => HitTest(Input.Pointer) != null;

    /// <summary>The control that a tap at a point of the screen would work.</summary>
    public Control? ControlAt(Vector2 point) =>
        HitTest(point)?.FindAbove<Control>() is { IsUsable: true } control ? control : null;

    internal void Focus(TextField? field)
    {
        var previous = Focused;
        if (previous == field)
            return;

        Focused = field;
        if (previous is { IsDestroyed: false })
            previous.OnFocusLost();
        field?.OnFocusGained();
    }

    void HandleKeys()
    {
        if (Focused is { IsUsable: false })
            Focus(null);

        TookBackKey = false;
        if (Focused != null)
        {
            TookBackKey = Input.KeyPressed(Key.Escape);
            Focused.TakeKeys();
        }
        else if (Input.KeyPressed(Key.Escape))
        {
            // A window that is still opening cannot be closed yet, but the key was meant for it all the same.
            var candidates = Shown<Button>().Where(button => button.AnswersBackKey && IsOnScreen(button)).ToList();
            TookBackKey = candidates.Count > 0;
            candidates.FindLast(button => Reach(button) != null)?.Click();
        }
    }

    void HandlePointer()
    {
        if (Input.Wheel != 0)
            ScrollerAbove(HitTest(Input.Pointer), scroller => scroller.TakesWheel)?.OnWheel(Input.Wheel);

        if (Input.WasPressed)
            Press();
        else if (Input.IsHeld || Input.WasReleased)
            Move();

        if (Input.WasReleased)
            Release();
    }

    void Press()
    {
        pressedAt = Input.Pointer;
        pressedOn = HitTest(pressedAt);
        TookPress = pressedOn != null;
        held = ControlAt(pressedAt);
        if (held != Focused)
            Focus(null);
        held?.OnPress(pressedAt);
    }

    void Move()
    {
        var way = Input.Pointer - pressedAt;
        if (pressedOn != null && held is not { KeepsDrag: true } && way.Length() > DragThreshold)
            BeginDrag(way);

        if (dragged is { IsLive: true })
            dragged.OnDrag(way);
        else if (held is { IsUsable: true })
            held.OnDrag(Input.Pointer);
    }

    void BeginDrag(Vector2 way)
    {
        bool isSideways = Math.Abs(way.X) > Math.Abs(way.Y);
        dragged = ScrollerAbove(pressedOn, scroller => scroller.IsHorizontal == isSideways);
        pressedOn = null;
        if (dragged == null)
            return;

        held?.OnRelease(isTap: false);
        held = null;
        dragged.OnDragStart();
    }

    void Release()
    {
        var (control, scroller) = (held, dragged);
        (pressedOn, held, dragged) = (null, null, null);
        if (scroller is { IsDestroyed: false })
            scroller.OnDragEnd();
        if (control is { IsDestroyed: false })
            control.OnRelease(isTap: ControlAt(Input.Pointer) == control);
    }

    static Scroller? ScrollerAbove(Widget? widget, Func<Scroller, bool> suits)
    {
        for (; widget != null; widget = widget.ParentWidget)
        {
            if (widget is Scroller { Enabled: true, IsUsable: true } scroller && suits(scroller))
                return scroller;
        }

        return null;
    }
}
