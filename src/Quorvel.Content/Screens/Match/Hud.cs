/*
 * Assembles the HUD of a round from three canvases: effects at the bottom, then what belongs to
 * play, then what belongs to the round. Build calls one builder for each part, and these store the
 * widgets, labels and animators in fields of the UIManager and GameManager as the tree is made.
 * Those fields are thus filled once Build returns, and the managers work on them from then on.
 */
namespace Quorvel.Content;

/// <summary>Everything that lies over a level. The middle of the screen stays free for the ball and its way.</summary>
static partial class Hud
{
    const float Margin = 24;

    /// <summary>
    /// Order matters twice: the sort orders 0, 10 and 20 stack the canvases, and within a canvas a
    /// later child lies over an earlier one. The pause window comes last so that it covers the rest
    /// of its canvas.
    /// </summary>
    public static Node Build(UIManager hud, GameManager round) => new("HUD")
    {
        hud,
        new Canvas("Effects", sortOrder: 0) { (round.portalCanvasGroup = PortalFlash()) },
        (hud.secondaryCanvas = new Canvas("Play", sortOrder: 10)
        {
            Markers(hud),
            AimWidget(hud),
            Compass(hud),
            Counters(hud),
            ConsumableBar(hud),
        }),
        (hud.canvas = new Canvas("Round", sortOrder: 20)
        {
            LeaderBoard(hud),
            ResetOverlay(round),
            StartBanner(round),
            Countdown(hud),
            TimeOutBanner(hud),
            PauseButton(hud),
            ReadOuts(hud),
            (hud.pauseWindow = PauseWindow(hud)),
        }),
    };

    static Widget Counters(UIManager hud)
    {
        var counters = new Widget("Counters")
        {
            Counter(Icons.Trophy, LString.POSITION, hud.positionText = Number()).Top(),
            Counter(MatchArt.Putter, LString.SHOTS, hud.moveText = Number()).Bottom(),
        }.Sized(360, 204).Top(Margin).Left(Margin);
        // Sliding takes the present position as home, so the counters must be placed before this
        // call. They reach 24 + 360 = 384 from the left edge, and moving them by 420 clears the
        // screen.
        hud.PosAnimator = Entrances.Sliding(counters, away: new(-420, 0));
        return counters;

        static Label Number() => new Label(TextStyles.Heading).OneLine().Sized(84).Right(12).Pivoted();

        static Widget Counter(Sprite icon, string textId, Label number) => Panels.Pill().Tall(96).With(
            new Picture(icon).Sized(84).Left(10),
            Labels.Of(textId, TextStyles.Small).Aligned(Align.Start).OneLine().FillX(104, 90),
            number);
    }

    /// <summary>
    /// Like the counters, the button is given its corner before Sliding records it; it leaves to
    /// the right.
    /// </summary>
    static Widget PauseButton(UIManager hud)
    {
        var button = Buttons.Icon("Pause", MatchArt.Pause, WithClick(hud.EnablePauseWindow)).Top(Margin).Right(Margin);
        hud.PauseAnimator = Entrances.Sliding(button, away: new(180, 0));
        return hud.pauseButton = button;
    }

    static Widget LeaderBoard(UIManager hud)
    {
        var table = hud.resultTable = ResultTables.Round().Bottom(72);

        // The last to finish has three seconds before the scene changes, and should see their own row pop.
        table.rowFadeSpeed = 0.09f;
        table.gradientAlpha = 0.9f;
        // Added before the table, so it lies behind the rows, and fully transparent at first.
        table.gradient = new Box(Palette.Outline.WithAlpha(0), Palette.Outline).Tall(1200).Bottom().Faded(0);
        return hud.leaderBoard = new Widget("LeaderBoard") { table.gradient, table }.Hidden();
    }

    /// <summary>
    /// Each line starts where the one before ends: 240 + 48 = 288, 288 + 132 = 420, 420 + 48 = 468.
    /// Changing a height means moving those that follow.
    /// </summary>
    static Widget ReadOuts(UIManager hud)
    {
        return new Widget("ReadOuts")
        {
            (hud.frameRateText = Line().Tinted(Color.Green).Top(240)),
            (hud.sceneNameText = Line().Tall(132).Top(288)),
            (hud.shootDistanceText = Line().Top(420)),
            (hud.DebugWindow = new Widget("DebugWindow")
            {
                (hud.recorderStateText = Line().Top(468)),
                (hud.fileSizeText = Line().Tall(96).Top(516)),
            }.Hidden()),
        };

        static Label Line() => new Label(TextStyles.Small).Aligned(Align.Start, Align.Start).FillX(Margin).Tall(48);
    }

    /// <summary>
    /// Wraps an action so that the click sounds first; it is heard even if the action goes on to
    /// load another scene.
    /// </summary>
    static Action WithClick(Action action) => () =>
    {
        AudioManager.Sfx("click");
        action();
    };
}
