/*
 * Builds the splash scene around one clip of two seconds. The clip's pose sets the logo, rays and
 * curtain from the time alone, and its two events call the controller: the sound at the first
 * bounce, and the next scene at the end, when the curtain has become opaque.
 */
namespace Quorvel.Content;

/// <summary>The logo puts itself together: the letters pop up, and the ball drops in between them.</summary>
public static class SplashScene
{
    // The timeline, in seconds.
    const float LettersAt = 0.1f;
    const float LetterInterval = 0.05f;
    const float PopSeconds = 0.35f;
    const float DropAt = 0.35f;
    const float DropSeconds = 0.75f;
    /// <summary>
    /// Comes to 0.62 s. The usual out-bounce curve first touches the ground after 1 / 2.75 of its
    /// length, about 0.36, so a change to the curve needs a new factor here.
    /// </summary>
    const float FirstBounceAt = DropAt + DropSeconds * 0.36f;
    const float RibbonAt = 0.75f;
    const float FadeAt = 1.75f;
    const float Seconds = 2;

    const float DropHeight = 1100;

    public static Node Build()
    {
        var logo = new Logo().At(0, 80);
        var rays = new Picture(Icons.Rays).Sized(1500).At(0, 80).Tinted(Color.White.WithAlpha(0.3f)).Spinning(24);
        var curtain = new Box(SceneCurtain.Cloth);
        var controller = new SplashController { audioSource = new AudioSource(), splashSound = SoundList.Splash };
        // Read before the clip runs, because the pose overwrites this position and needs the fixed
        // resting place to add to.
        var ballRest = logo.Ball.AnchoredPosition;

        var clip = new Clip(Seconds)
            .Pose(time =>
            {
                // Letter i starts at 0.1 + i * 0.05 s. Progress is below 0 before that and above 1
                // afterwards, so the pose relies on curves that hold their end values.
                for (int i = 0; i < logo.Letters.Count; i++)
                    logo.Letters[i].LocalScale =
                        new(Ease.OutBack.At((time - LettersAt - i * LetterInterval) / PopSeconds));

                float fallen = Ease.OutBounce.At((time - DropAt) / DropSeconds);
                logo.Ball.AnchoredPosition = ballRest + new Vector2(0, DropHeight * (1 - fallen));
                logo.Ribbon.LocalScale = new(Ease.OutBack.At((time - RibbonAt) / PopSeconds), 1, 1);
                rays.Alpha = Ease.OutQuad.At((time - FirstBounceAt) / PopSeconds);
                curtain.Alpha = Ease.Linear.At((time - FadeAt) / (Seconds - FadeAt));
            })
            .Event(FirstBounceAt, controller.PlaySplashSound)
            .Event(Seconds, controller.LoadLoadingScreen);

        return new Canvas("Splash")
        {
            new Box(Palette.BackdropTop, Palette.BackdropBottom),
            rays,
            logo,
            curtain,
            controller,
            controller.audioSource,
            new Animator().State("Intro", clip),
        };
    }
}
