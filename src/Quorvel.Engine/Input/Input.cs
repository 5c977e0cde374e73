namespace Quorvel.Engine;

/// <summary>
/// This frame's input; the left mouse button is one finger. What lasts one frame (a press, a key, a movement) is
/// read in <c>Update</c>, since not every frame has a physics step.
/// </summary>
public static class Input
{
    /// <summary>In canvas units. During a drag it may lie outside the screen.</summary>
    public static Vector2 Pointer => Queue.Pointer;

    public static Vector2 PointerDelta => Queue.PointerDelta;

    public static bool IsHeld => Queue.IsHeld;

    public static bool WasPressed => Queue.WasPressed;

    public static bool WasReleased => Queue.WasReleased;

    /// <summary>In notches; positive is away from the player.</summary>
    public static float Wheel => Queue.WheelDelta;

    /// <summary>What was typed in this frame, before any key of the same frame.</summary>
    public static string TypedText => Queue.TypedText;

    /// <summary>The keys held with this frame's key or press.</summary>
    public static Modifiers Held => Queue.Held;

    static InputQueue Queue => App.Current.Input;

    /// <summary>Whether the key was pressed alone, or with Shift only.</summary>
    public static bool KeyPressed(Key key) => Queue.PressedKey == key && (Held & Modifiers.Control) == 0;

    /// <summary>Whether the key was pressed with all of these held, and with Control only if that is one of them.</summary>
    public static bool KeyPressed(Key key, Modifiers with) =>
        Queue.PressedKey == key && (Held & with) == with && (Held & Modifiers.Control) == (with & Modifiers.Control);
}
