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

    static InputQueue Queue => App.Current.Input;

    public static bool KeyPressed(Key key) => Queue.PressedKey == key;
}
