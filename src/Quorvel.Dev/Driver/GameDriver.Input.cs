namespace Quorvel.Dev;

public sealed partial class GameDriver
{
    /// <summary>
    /// Taps a control by its name or its visible text, scrolled into view first. Fails if no tap reaches it.
    /// </summary>
    public void Tap(string target)
    {
        var found = Read(() => Ui.Current.FindControl(target)) ?? throw Failure($"No tap reaches \"{target}\".");
        Tap(found.Point);
    }

    /// <summary>Waits until a tap reaches a control and it has stopped moving, then taps it.</summary>
    public void TapWhenReady(string target)
    {
        Vector2? before = null;
        Until(
            () =>
            {
                var (last, now) = (before, Ui.Current.FindControl(target)?.Point);
                before = now;
                return last != null && now != null && Vector2.Distance(last.Value, now.Value) < 4;
            },
            $"the control \"{target}\"");
        Tap(target);
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, frame / (float)frames));
        Release(to);
    }

    public void Press(Vector2 point) => Send(input => input.Press(point));

    public void MoveTo(Vector2 point) => Send(input => input.Move(point));

    public void Release(Vector2 point) => Send(input => input.Release(point));

    public void Type(string text) => Send(input => input.Type(text));

    /// <summary>Types into the field that has the keys, and presses enter.</summary>
    public void Submit(string text)
    {
        Type(text);
        PressKey(Key.Enter);
    }

    public void PressKey(Key key, Modifiers held = Modifiers.None) => Send(input =>
    {
        // A real keyboard sends the space as a key and as a letter.
        if (key == Key.Space)
            input.Type(" ");
        input.PressKey(key, held);
    });

    /// <summary>Presses with keys held, as a Shift+click does.</summary>
    public void Press(Vector2 point, Modifiers held) => Send(input => input.Press(point, held));

    void Send(Action<InputQueue> send)
    {
        send(App.Input);
        Frame();
    }
}
