/*
 * Builds the looping aiming hint and hands its animator to the caller, which controls it through
 * the OnboardingManager.Exit flag. The Drag state follows the ball and plays the gesture; the Away
 * state fades it out. Both work on the alpha of looks, which carries over from one state to the
 * other.
 */
namespace Quorvel.Content;

/// <summary>A hand that presses on the ball, drags back and lets go, over and over, with a line that says so.</summary>
static class AimingHint
{
    const float Pull = 230;
    const float LoopSeconds = 2.6f;
    const float FadeSeconds = 0.2f;

    public static Widget Build(out Animator animator)
    {
        var band = new Box(Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.3f), Box.Round).Sized(30, 0).Top();
        var hand = PointingHand.Picture();
        // Has no size, so the offsets of hand and band count from the ball itself.
        var atBall = new Widget("AtBall") { band, hand }.Sized(0);
        var looks = new Widget("Looks") { Legend(), atBall };

        // The fade-in adds to the current alpha instead of using the clip's time, which would
        // repeat the fade in each loop. The hand jumps back to the ball at the loop's start,
        // unseen, as its own alpha is 0 from 2.4 s.
        var drag = new Clip(LoopSeconds, loop: true)
            .Pose(_ => atBall.ScreenPosition = UIManager.i.scaledBallScreenPosition)
            .Pose(_ => looks.Alpha = Math.Min(1, looks.Alpha + Time.Delta / FadeSeconds))
            .Track(alpha => hand.Alpha = alpha, (0, 0), (0.25f, 1), (2.1f, 1), (2.4f, 0))
            .Track(size => hand.Scaled(size), (0, 1.3f), (0.25f, 1.3f), (0.5f, 1), (1.8f, 1), (2, 1.3f))
            .Track(pull => hand.At(0, -pull), (0, 0), (0.6f, 0), (1.5f, Pull))
            .Track(pull => band.Height = pull, (0, 0), (0.6f, 0), (1.5f, Pull), (1.8f, Pull), (1.92f, 0));
        // Away takes the lower of the two alphas, so a hint left at 0.5 stays there for 0.1 s and
        // then fades, without a flash.
        animator = new Animator()
            .State("Drag", drag)
            .State("Away", new Clip(FadeSeconds)
                .Pose(time => looks.Alpha = Math.Min(looks.Alpha, 1 - time / FadeSeconds)))
            .OnBool(OnboardingManager.Exit, true, to: "Away")
            .OnBool(OnboardingManager.Exit, false, to: "Drag");
        return new Widget("AimingHint") { looks.Faded(0), animator }.Set(it => it.IgnoresPointer = true).Hidden();
    }

    static Widget Legend() => Panels.Card(radius: 44).With(
        new Picture(MenuArt.Mouse).Sized(104, 144).Left(40).Tilted(8),
        Labels.Of(LString.DRAG_BACK_TO_AI, TextStyles.Strong).Fill(176, 20, 32, 20).Set(it => it.FontSize = 48))
        .Sized(984, 180).Bottom(48);
}
