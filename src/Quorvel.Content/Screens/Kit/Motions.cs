namespace Quorvel.Content;

/// <summary>Endless little movements that keep a screen alive. They run in real time.</summary>
public static class Motions
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Turns clockwise.</summary>
        public T Spinning(float secondsPerTurn) => Looping(widget, secondsPerTurn, share => widget.LocalRotation =
            Quaternion.Euler(0, 0, -360 * share));

        public T Pulsing(float amount = 0.06f, float seconds = 1.2f) => Looping(widget, seconds, share =>
            widget.LocalScale = new(1 + amount * MathF.Sin(share * MathF.Tau)));

        /// <summary>Floats up and down about the place that it has now.</summary>
        public T Bobbing(float height = 12, float seconds = 2.4f)
        {
            var rest = widget.AnchoredPosition;
            return Looping(widget, seconds, share =>
                widget.AnchoredPosition = rest + new Vector2(0, height * MathF.Sin(share * MathF.Tau)));
        }
    }

    static T Looping<T>(T widget, float seconds, Action<float> pose) where T : Widget => widget.With(
        new Animator { InRealTime = true }.State("Loop",
            new Clip(seconds, loop: true).Pose(time => pose(time / seconds))));
}
