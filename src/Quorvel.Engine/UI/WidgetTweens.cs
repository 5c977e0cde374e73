namespace Quorvel.Engine;

/// <summary>Tweens of a widget's rectangle and looks. Its scale and turn are tweened like any node's.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        /// <summary>Fades the widget with all below it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            widget.Tween(() => widget.Alpha, alpha, seconds, value => widget.Alpha = value);

        /// <summary>Moves it to an anchored position.</summary>
        public Tween SlideTo(Vector2 position, float seconds) =>
            widget.Tween(() => widget.AnchoredPosition, position, seconds, value => widget.AnchoredPosition = value);

        public Tween SlideXTo(float x, float seconds) => widget.Tween(
            () => widget.AnchoredPosition.X, x, seconds, value => widget.At(value, widget.AnchoredPosition.Y));

        public Tween SlideYTo(float y, float seconds) => widget.Tween(
            () => widget.AnchoredPosition.Y, y, seconds, value => widget.At(widget.AnchoredPosition.X, value));

        public Tween ResizeTo(Vector2 size, float seconds) =>
            widget.Tween(() => widget.Size, size, seconds, value => widget.Size = value);
    }

    extension(Graphic graphic)
    {
        public Tween TintTo(Color color, float seconds) =>
            graphic.Tween(() => graphic.Color, color, seconds, value => graphic.Color = value);

        /// <summary>Fades only its own colour, and not the children.</summary>
        public Tween FadeColorTo(float alpha, float seconds) => graphic.Tween(
            () => graphic.Color.A, alpha, seconds, value => graphic.Color = graphic.Color.WithAlpha(value));
    }

    extension(Picture picture)
    {
        public Tween FillTo(float amount, float seconds) =>
            picture.Tween(() => picture.FillAmount, amount, seconds, value => picture.FillAmount = value);
    }
}
