namespace Quorvel.Engine;

/// <summary>A control, and a point of the screen at which a tap works it.</summary>
public readonly record struct ReachableControl(Control Control, Vector2 Point)
{
    public string Name => Control.Name;

    public string Text => Control.VisibleText;
}

// What a person would see and could tap, for the driver and the checks. None of this is meant for every frame.
public sealed partial class Ui
{
    const float FaintestAlpha = 0.05f;

    /// <summary>Where a control is tried, in shares of its rectangle: the middle first, then around it.</summary>
    static readonly Vector2[] Probes = [new(0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>The labels with a text that show on the screen, back to front.</summary>
    public IEnumerable<Label> VisibleLabels() =>
        Shown<Label>().Where(label => label.Color.A > FaintestAlpha && IsOnScreen(label) && label.PlainText != "");

    public IEnumerable<string> VisibleTexts() => VisibleLabels().Select(label => label.PlainText);

    /// <summary>The controls that a tap would work now, back to front.</summary>
    public IEnumerable<ReachableControl> ReachableControls() =>
        Shown<Control>().Select(Reach).OfType<ReachableControl>();

    /// <summary>
    /// Finds the foremost control of this name or text that a tap would work, and scrolls to it if need be.
    /// </summary>
    public ReachableControl? FindControl(string nameOrText)
    {
        var candidates = Shown<Control>().Where(control => control.IsUsable && control.IsCalled(nameOrText))
            .Reverse().ToList();
        return candidates.Select(Reach).FirstOrDefault(found => found != null)
            ?? candidates.Select(ReachByScrolling).FirstOrDefault(found => found != null);
    }

    /// <summary>Every widget of a kind that is switched on, on the screen or not.</summary>
    public IEnumerable<T> Shown<T>() where T : Widget => canvases.ToArray().SelectMany(ShownAtOrBelow).OfType<T>();

    internal static IEnumerable<Node> ShownAtOrBelow(Node node) => node is Widget { Visible: false }
        ? []
        : node.Children.Where(IsLayer).SelectMany(ShownAtOrBelow).Prepend(node);

    static bool IsOnScreen(Widget widget) =>
        Placing.Of(widget) is { Alpha: > FaintestAlpha } placing && placing.Bounds.Overlaps(placing.Clip);

    ReachableControl? Reach(Control control)
    {
        if (!control.IsUsable || !IsOnScreen(control))
            return null;

        var placing = Placing.Of(control);
        var showing = placing.Bounds.Intersect(placing.Clip);
        return Probes.Select(showing.PointAt).Where(point => ControlAt(point) == control)
            .Select(point => (ReachableControl?)new(control, point)).FirstOrDefault();
    }

    /// <summary>Scrolls only a list that a person could scroll, and puts it back if that does not help.</summary>
    ReachableControl? ReachByScrolling(Control control)
    {
        if (control.FindAbove<ScrollView>() is not { Enabled: true } list)
            return null;

        float offset = list.Offset;
        list.ScrollIntoView(control);
        var found = Reach(control);
        if (found == null)
            list.JumpTo(offset);
        return found;
    }
}
