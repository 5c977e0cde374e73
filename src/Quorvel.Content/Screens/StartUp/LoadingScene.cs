/*
 * Builds the loading scene as one tree around a single LoadingManager. Build makes the manager
 * first, and the assignments inside the initialisers hand it the widgets while the tree is put
 * together from top to bottom. Progress adds the bar's label and the callback that moves the bar.
 * Order matters here: MatchmakingScreen.Build gets the manager before the later fields are set,
 * while SceneCurtain.For gets it once they are in place.
 */
namespace Quorvel.Content;

/// <summary>
/// The scene between all others: the title picture at start-up, and the matchmaking screen before a round.
/// </summary>
public static class LoadingScene
{
    public static Node Build()
    {
        var manager = new LoadingManager { external = false, levelSequence = Tours.Sequences() };
        return new Node("Loading")
        {
            new Canvas
            {
                (manager.gameLoadingGroup = TitlePicture.Build()),
                (manager.levelLoadingGroup = MatchmakingScreen.Build(manager)),
                (manager.loggingInText = new Label(TextStyles.Heading).Named("LoggingIn")
                    .Sized(840, 72).MidY(-636).Hidden()),
                // On a band, as the text would stand over the island's rock and clouds.
                (manager.loginTrouble = Panels.Pill(radius: 36).Named("LoginTrouble").Sized(960, 132).MidY(-530).With(
                    new Picture(Icons.Info).Sized(84).Left(24),
                    manager.loginTroubleText = new Label(TextStyles.Small) { FontSize = 36 }.Fill(132, 8, 24, 8))
                    .Hidden()),
                (manager.progressBar = Progress(manager)),
                (manager.internetConnectionWindow = ConnectionLost()),
            },
            new Node("Plays") { new RewindController() },
            SceneCurtain.For(manager),
        };
    }

    /// <summary>A bar along which a ball rolls to the flag.</summary>
    static Widget Progress(LoadingManager manager)
    {
        const float width = 780;
        const float height = 60;
        const float ballSide = 84;

        var bar = new ProgressBar(Palette.Primary).Sized(width, height);
        var ball = new Picture(Icons.Ball).Sized(ballSide);
        manager.progressBarText = new Label(TextStyles.Caption).Sized(240, 60).MidY(-84);
        manager.progressBarFill = share =>
        {
            // The ball's centre trails the edge of the filling by half the bar's height. Below a
            // share of 60 / 780, about 0.077, the difference is negative, and the clamp keeps the
            // ball at the left end. At 0.5 it has rolled 330, which puts it at 330 - 360 = -30.
            float rolled = Math.Max(0, share * width - height);
            bar.Filling.FillAmount = share;
            ball.AnchoredPosition = new(rolled - (width - height) / 2, 0);
            // Distance over radius gives the angle, so the ball rolls without slipping: 2 * 720 /
            // 84 is about 17.1 radians, or 2.7 turns, for a full bar.
            ball.LocalRotation = Quaternion.Euler(0, 0, -float.RadiansToDegrees(2 * rolled / ballSide));
        };

        return new Widget("Progress")
        {
            bar,
            new Picture(Icons.Flag).At(width / 2 - 12, 40),
            ball,
            manager.progressBarText,
        }.Sized(width, height).Bottom(168);
    }

    static Window ConnectionLost() => new("ConnectionLost", LString.OOPS, height: 780)
    {
        new Picture(Icons.NoLink).Sized(240).Top(),
        Labels.Of(LString.INTERNET_CONECTION_LOST, TextStyles.Body).FillY(252, 108),
        new Spinner().Bottom(),
    };
}
