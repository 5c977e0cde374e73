namespace Quorvel.Engine;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>, and a group for the widgets below it. It fills its parent until it is
/// placed otherwise (see <see cref="WidgetPlacing"/>). Later children are drawn over earlier ones.
/// </summary>
public partial class Widget(string name = nameof(Widget)) : Node(name)
{
    /// <summary>The opacity of this widget and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Switched off, nothing here is drawn or hit; but unlike an inactive node it keeps running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Switched off, no control at or below this widget reacts. They still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Whether the pointer stops at this rectangle, even where it is transparent. Controls always stop it.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer pass through this widget and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Draws this widget and all below it without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>Hides whatever of the children lies outside this rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>It is live, and it and all above it are interactable.</summary>
    public bool IsUsable => IsLive && Interactable && (ParentWidget?.IsUsable ?? true);

    /// <summary>A scale about the middle that is only drawn: it moves no hit test and disturbs no tween.</summary>
    protected internal float Squash { get; set; } = 1;

    internal Widget? ParentWidget => Parent as Widget ?? Parent?.FindAbove<Widget>();

    /// <summary>Arranges rows, columns and fitted labels now, rather than at the end of the frame.</summary>
    public void LayOut() => Refresh(seconds: 0);

    /// <summary>
    /// Called at the end of each frame with the real time that has passed, to lay out and to animate.
    /// </summary>
    protected internal virtual void Refresh(float seconds) => RefreshBelow(this, seconds);

    protected internal virtual void Draw(Painter painter, Rect area)
    {
    }

    /// <summary>Whether a point of the widget's own space belongs to it.</summary>
    protected internal virtual bool Covers(Rect area, Vector2 point) => area.Contains(point);

    static void RefreshBelow(Node node, float seconds)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!Ui.IsLayer(child))
                continue;

            if (child is Widget widget)
                widget.Refresh(seconds);
            else
                RefreshBelow(child, seconds);
        }
    }
}
