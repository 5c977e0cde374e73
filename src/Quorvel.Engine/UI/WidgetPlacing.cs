namespace Quorvel.Engine;

/// <summary>
/// Places a widget in passing, inside the initialiser that builds a screen. Each call is about one axis and leaves the
/// other alone, so they combine: <c>.Sized(96).Top(24).Right(24)</c> is a corner, <c>.Tall(120).Top(0)</c> a bar.
/// </summary>
public static class WidgetPlacing
{
    const int X = 0;
    const int Y = 1;

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Gives it a fixed width; if it was stretched, it is now centred.</summary>
        public T Wide(float width) => Fix(widget, X, width);

        public T Tall(float height) => Fix(widget, Y, height);

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Moves it from its anchor, which is the parent's middle unless an edge was named.</summary>
        public T At(float x, float y) => widget.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            widget.AnchoredPosition = position;
            return widget;
        }

        /// <summary>Puts its left edge this far inside the parent's.</summary>
        public T Left(float margin = 0) => Pin(widget, X, 0, margin);

        public T Right(float margin = 0) => Pin(widget, X, 1, -margin);

        public T Bottom(float margin = 0) => Pin(widget, Y, 0, margin);

        public T Top(float margin = 0) => Pin(widget, Y, 1, -margin);

        /// <summary>Puts its middle this far right of the parent's.</summary>
        public T MidX(float offset = 0) => Pin(widget, X, 0.5f, offset);

        /// <summary>Puts its middle this far above the parent's.</summary>
        public T MidY(float offset = 0) => Pin(widget, Y, 0.5f, offset);

        /// <summary>Stretches it across the parent, between two margins.</summary>
        public T FillX(float left, float right) => Stretch(widget, X, left, right);

        public T FillX(float margin = 0) => widget.FillX(margin, margin);

        public T FillY(float top, float bottom) => Stretch(widget, Y, bottom, top);

        public T FillY(float margin = 0) => widget.FillY(margin, margin);

        public T Fill(float margin = 0) => widget.FillX(margin).FillY(margin);

        public T Fill(float left, float top, float right, float bottom) => widget.FillX(left, right).FillY(top, bottom);

        /// <summary>Moves the point about which it scales and turns, and leaves the rectangle where it is.</summary>
        public T Pivoted(float x = 0.5f, float y = 0.5f)
        {
            var (min, max) = (widget.OffsetMin, widget.OffsetMax);
            widget.Pivot = new(x, y);
            widget.SetOffsets(min, max);
            return widget;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Tilted(float degrees) => widget.Turned(0, 0, degrees);

        public T Faded(float alpha) => widget.Set(it => it.Alpha = alpha);

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Blocking() => widget.Set(it => it.BlocksPointer = true);

        public T Clipping() => widget.Set(it => it.Clips = true);
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color) => graphic.Set(it => it.Color = color);
    }

    extension<T>(T label) where T : Label
    {
        public T Aligned(Align across, Align down = Align.Centre) =>
            label.Set(it => (it.Align, it.VerticalAlign) = (across, down));

        /// <summary>Shrinks rather than wraps.</summary>
        public T OneLine() => label.Set(it => it.Wraps = false);

        /// <summary>Shows tags as they are, for what a player wrote.</summary>
        public T Plain() => label.Set(it => it.IsRich = false);

        public T WithIcons(params Sprite[] icons) => label.Set(it => it.Icons = icons);

        public T AutoWidth() => label.Set(it => it.FitsWidth = true);

        public T AutoHeight() => label.Set(it => it.FitsHeight = true);
    }

    /// <summary>Anchors one axis at a share of the parent, with the pivot at the same share of the widget.</summary>
    internal static T Pin<T>(T widget, int axis, float share, float position) where T : Widget
    {
        widget.AnchorMin = widget.AnchorMin.WithElement(axis, share);
        widget.AnchorMax = widget.AnchorMax.WithElement(axis, share);
        widget.Pivot = widget.Pivot.WithElement(axis, share);
        widget.AnchoredPosition = widget.AnchoredPosition.WithElement(axis, position);
        return widget;
    }

    static T Fix<T>(T widget, int axis, float length) where T : Widget
    {
        if (widget.AnchorMin[axis] != widget.AnchorMax[axis])
            Pin(widget, axis, 0.5f, 0);
        widget.SizeDelta = widget.SizeDelta.WithElement(axis, length);
        return widget;
    }

    static T Stretch<T>(T widget, int axis, float low, float high) where T : Widget
    {
        widget.AnchorMin = widget.AnchorMin.WithElement(axis, 0);
        widget.AnchorMax = widget.AnchorMax.WithElement(axis, 1);
        widget.SetOffsets(widget.OffsetMin.WithElement(axis, low), widget.OffsetMax.WithElement(axis, -high));
        return widget;
    }
}
