namespace Quorvel.Engine;

/// <summary>Tweens of a widget's rectangle and looks. Its scale and turn are tweened like any node's.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        /// <summary>Fades the widget with all below it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            widget.Tween(() => widget.Alpha, alpha, seconds, value => widget.Alpha = value);

        public Tween SlideYTo(float y, float seconds) => widget.Tween(
            () => widget.AnchoredPosition.Y, y, seconds, value => widget.At(widget.AnchoredPosition.X, value));
    }

    extension(Graphic graphic)
    {
        /// <summary>Fades only its own colour, and not the children.</summary>
        public Tween FadeColorTo(float alpha, float seconds) => graphic.Tween(
            () => graphic.Color.A, alpha, seconds, value => graphic.Color = graphic.Color.WithAlpha(value));
    }
}
