namespace Quorvel.Content;

static class PointingHand
{
    /// <summary>The hand, with its fingertip at the point where it is placed.</summary>
    public static Picture Picture() =>
        new Picture(MenuArt.Hand) { Name = "Hand", Pivot = new(0.4f, 0.96f) }.Sized(168, 198).Tilted(14);

    /// <summary>A hand that keeps pressing on the point where this is placed, with a ripple at each press.</summary>
    public static Widget Pressing()
    {
        var hand = Picture();
        var ripple = new Box(Color.White, Box.Round) { RingWidth = 10 }.Sized(170);
        var press = new Clip(1.1f, loop: true)
            .Track(away => hand.At(away * 0.4f, -away), (0, 44), (0.35f, 0), (0.55f, 0), (1.1f, 44))
            .Track(size => hand.Scaled(size), (0, 1.1f), (0.35f, 0.94f), (0.55f, 0.94f), (1.1f, 1.1f))
            .Track(size => ripple.Scaled(size), (0, 0.1f), (0.33f, 0.1f), (1, 1))
            .Track(alpha => ripple.Alpha = alpha, (0, 0), (0.32f, 0), (0.4f, 0.9f), (1, 0));
        return new Widget("Pointer") { ripple, hand, new Animator().State("Press", press) }.Sized(0);
    }
}
