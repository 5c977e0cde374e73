namespace Quorvel.Engine;

public partial class Widget
{
    Vector2 anchorMin;
    Vector2 anchorMax = Vector2.One;
    Vector2 pivot = new(0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta;

    /// <summary>The bottom left anchor, in shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Place(ref anchorMin, value);
    }

    /// <summary>
    /// The top right anchor. Along an axis on which the two differ, the widget stretches with its parent.
    /// </summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Place(ref anchorMax, value);
    }

    /// <summary>
    /// The point, in shares of its own rectangle, that is placed and about which it scales and turns.
    /// </summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Place(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Place(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the rectangle between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Place(ref sizeDelta, value);
    }

    /// <summary>Its rectangle in its own space, in which the pivot is the origin.</summary>
    public Rect Area { get; private set; }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - ParentArea.Size * (anchorMax - anchorMin);
    }

    public float Width
    {
        get => Area.Width;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Area.Height;
        set => Size = Size with { Y = value };
    }

    /// <summary>From the bottom left anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the top right anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The upright rectangle that it takes up on the screen.</summary>
    public Rect ScreenBounds => Placing.Of(this).Bounds;

    /// <summary>Where its pivot is on the screen, in canvas units.</summary>
    public Vector2 ScreenPosition
    {
        get => Placing.Of(this).ToCanvas.Translation;
        set => LocalPosition = new(Parent == null ? value : Placing.Of(Parent).ToLocal(value), 0);
    }

    /// <summary>Follows from the anchors; setting it moves the widget from them.</summary>
    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            var anchored = value.AsVector2() - Anchor(ParentArea);
            if (float.IsFinite(anchored.X + anchored.Y))
                AnchoredPosition = anchored;
        }
    }

    Rect ParentArea => this is Canvas ? default : ParentWidget?.Area ?? default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        FollowAnchors();
    }

    /// <summary>A point of the screen in this widget's own space.</summary>
    public Vector2 FromScreen(Vector2 point) => Placing.Of(this).ToLocal(point);

    internal override void FollowAnchors()
    {
        var parent = ParentArea;
        var size = parent.Size * (anchorMax - anchorMin) + sizeDelta;
        var area = new Rect(-size * pivot, size * (Vector2.One - pivot));
        base.LocalPosition = new(Anchor(parent) + anchoredPosition, 0);
        if (area == Area)
            return;

        Area = area;
        base.FollowAnchors();
    }

    Vector2 Anchor(Rect parent) => parent.PointAt(anchorMin + (anchorMax - anchorMin) * pivot);

    void Place(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        FollowAnchors();
    }
}
