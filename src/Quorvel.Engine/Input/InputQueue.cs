namespace Quorvel.Engine;

public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    A,
    C,
    V,
    X,
}

/// <summary>The keys held with a key or a press. Control stands for the command key where the system has one.</summary>
[Flags]
public enum Modifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}

/// <summary>
/// Where the host puts pointer and key events. A frame takes at most one press, release or key from it, so that a
/// click that was over within one frame is still seen as a press and then a release.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<Event> waiting = new();

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    /// <summary>Every event has been seen by a frame.</summary>
    public bool IsEmpty => waiting.Count == 0;

    internal Vector2 Pointer { get; private set; }

    internal Vector2 PointerDelta { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool WasPressed { get; private set; }

    internal bool WasReleased { get; private set; }

    internal float WheelDelta { get; private set; }

    internal Key? PressedKey { get; private set; }

    /// <summary>Those held with this frame's key or press.</summary>
    internal Modifiers Held { get; private set; }

    internal string TypedText { get; private set; } = "";

    public void Move(Vector2 point) => waiting.Enqueue(new Event(Kind.Move, point));

    public void Press(Vector2 point, Modifiers held = Modifiers.None) =>
        waiting.Enqueue(new Event(Kind.Press, point, Held: held));

    public void Release(Vector2 point) => waiting.Enqueue(new Event(Kind.Release, point));

    /// <summary>In notches; positive is away from the player.</summary>
    public void Wheel(float notches) => waiting.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key, Modifiers held = Modifiers.None) =>
        waiting.Enqueue(new Event(Kind.Key, Key: key, Held: held));

    public void Type(string text) => waiting.Enqueue(new Event(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        var before = Pointer;
        WasPressed = WasReleased = false;
        WheelDelta = 0;
        PressedKey = null;
        Held = Modifiers.None;
        TypedText = "";

        while (!WasPressed && !WasReleased && PressedKey == null && waiting.TryDequeue(out var next))
            Apply(next);

        // A finger that has just landed has not moved.
        PointerDelta = WasPressed ? Vector2.Zero : Pointer - before;
    }

    void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Pointer = next.Point;
                break;
            case Kind.Press:
                Pointer = next.Point;
                WasPressed = !IsHeld;
                IsHeld = true;
                Held = next.Held;
                break;
            case Kind.Release:
                Pointer = next.Point;
                WasReleased = IsHeld;
                IsHeld = false;
                break;
            case Kind.Wheel:
                WheelDelta += next.Point.Y;
                break;
            case Kind.Key:
                PressedKey = next.Key;
                Held = next.Held;
                break;
            case Kind.Text:
                TypedText += next.Text;
                break;
        }
    }

    readonly record struct Event(
        Kind Kind, Vector2 Point = default, Key Key = default, string? Text = null, Modifiers Held = default);
}
