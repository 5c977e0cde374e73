/*
 * Builds the parts of the HUD that come up for a moment: the start banner, the countdown, the
 * time-out banner, the sheet over a reset and the portal flash. They start out of sight, and the
 * builders store widgets and animators in fields of the GameManager or UIManager, through which
 * they can be shown and triggered later. The trigger names given to OnTrigger are therefore a
 * contract with whoever holds the animator. Ribbon supplies the band that three of them share.
 */
namespace Quorvel.Content;

static partial class Hud
{
    const float BannerTop = 300;

    /// <summary>
    /// Fills both readyText and ReadyParent. The animator from Unrolling is stored nowhere, as it
    /// has a single state and needs no trigger.
    /// </summary>
    static Widget StartBanner(GameManager round)
    {
        round.readyText = new Label(TextStyles.Display) { Gradient = TextStyles.Amount.Gradient }.OneLine().FillX(144);
        return round.ReadyParent = Ribbon(Palette.Outline.WithAlpha(0.45f), Color.White.WithAlpha(0.7f), height: 216)
            .With(round.readyText).Hidden().Set(Unrolling);
    }

    /// <summary>A band across the screen between two bright lines.</summary>
    static Widget Ribbon(Color cloth, Color hem, float height) =>
        new Box(cloth) { new Box(hem).Tall(6).Top(), new Box(hem).Tall(6).Bottom() }
            .Tall(height).Top(BannerTop).Pivoted();

    /// <summary>
    /// Scales the height alone, from 0 to 1 in a quarter of a second, so the band opens like a
    /// blind at full width.
    /// </summary>
    static void Unrolling(Widget ribbon) => ribbon.Add(new Animator { InRealTime = true }
        .State("In", Entrances.Eased(0.25f, Ease.OutBack, share => ribbon.LocalScale = new(1, share, 1))));

    /// <summary>
    /// The dial carries two equal rings: a faint one as the track, and over it the one kept in
    /// timeLeftFill, whose clockwise fill can change while the track stays whole.
    /// </summary>
    static Widget Countdown(UIManager hud)
    {
        static Box Ring() => new Box(Color.White, Box.Round) { RingWidth = 20, FillMode = FillMode.Clockwise }.Fill(10);

        hud.timeLeftColors = (Urgent: Color.Hex(0xFF5A48), Calm: Color.Hex(0xFFD93C));
        var dial = new Box(Palette.Outline.WithAlpha(0.85f), Box.Round) { Outline = 6, OutlineColor = Color.White }
            .Sized(252).Top(Margin).Pivoted().With(
                Ring().Faded(0.16f),
                hud.timeLeftFill = Ring(),
                hud.timeLeftText = new Label(TextStyles.Display) { FontSize = 135 }.OneLine());

        // The clip is kept in a local because the event that switches the dial off must sit at the
        // clip's own end; any earlier, and the shrinking would be cut short.
        var leaving = Entrances.Shrink(dial);
        hud.timeLeftUnderlayAnimator = new Animator()
            .State("In", Entrances.Pop(dial))
            .State("Out", leaving.Event(leaving.Seconds, () => dial.Active = false))
            .OnTrigger("Exit", to: "Out", from: "In");
        return hud.timeLeftUnderlay = dial.With(hud.timeLeftUnderlayAnimator).Hidden();
    }

    /// <summary>
    /// The line for finishedWithText is 108 tall and hangs 108 below the ribbon. As a child of the
    /// banner it unfolds together with it.
    /// </summary>
    static Widget TimeOutBanner(UIManager hud)
    {
        var watch = new Picture(MatchArt.Stopwatch).Sized(204).Top(-168).Pivoted();
        var banner = Ribbon(Palette.Danger.Darker(0.08f), Color.White, height: 216).With(
            watch,
            Labels.Of(LString.TIME_OUT, TextStyles.Display).OneLine().FillX(48).MidY(-6).Tall(144),
            hud.finishedWithLine = new Box(Palette.Outline.WithAlpha(0.8f)).Tall(108).Bottom(-108)
                .With(hud.finishedWithText = new Label(TextStyles.Heading).OneLine().FillX(48)));

        // The ringing dies out over the length of the clip: the swing is 14 degrees for each
        // second left, so at most 19.6 at the start, 9.8 at 0.7 seconds and 0 at 1.4, where the
        // watch stands upright.
        const float ringing = 1.4f;
        hud.timeOutAnimator = new Animator()
            .State("Waiting")
            .State("Finished", new Clip(ringing).Pose(time =>
            {
                banner.LocalScale = new(1, Ease.OutBack.At(time / 0.3f), 1);
                watch.LocalRotation = Quaternion.Euler(0, 0, 14 * (ringing - time) * MathF.Sin(time * 40));
            }))
            .OnTrigger("Finished", to: "Finished", from: "Waiting");
        return hud.overtimeObject = banner.With(hud.timeOutAnimator).Hidden();
    }

    /// <summary>A sheet covers the fall, and lifts again from the ball where it was shot from.</summary>
    static Widget ResetOverlay(GameManager round)
    {
        // Seconds from the start: the sheet is opaque from 0.35 to 0.75 and gone at 1.05. The ball
        // is put back at 0.35, the first moment when the jump can't be seen; keep that event
        // within the opaque span when changing these.
        const float closed = 0.35f;
        const float opening = 0.75f;
        const float open = 1.05f;
        var sheet = Panels.Backdrop();
        var sign = Ribbon(Palette.Secondary, Color.White, height: 216).MidY(120).With(
            new Picture(Icons.Warning).Sized(192).Top(-168),
            Labels.Of(LString.OUT_OF_BOUNDS, TextStyles.Display with { Size = 96 }).OneLine().FillX(48));
        var overlay = new Widget("Sheet") { sheet, sign };

        // The animator and its events sit beside the overlay, not in it, because the Idle pose
        // switches the overlay off. "Start" is heard in Idle and "End" in Reset, so a second start
        // during a reset doesn't begin it anew.
        var events = new ResetPosTrigger();
        round.resetImageAnimator = new Animator()
            .State("Idle", new Clip().Pose(_ => overlay.Active = false))
            .State("Reset", new Clip(open)
                .Pose(_ => overlay.Active = true)
                .Track(alpha => sheet.Alpha = alpha, (0, 0), (closed, 1), (opening, 1), (open, 0))
                .Track(size => sign.LocalScale = new(1, size, 1), (0, 0), (0.2f, 1), (0.85f, 1), (open, 0))
                .Event(closed, events.ResetPlayerToLastPos)
                .Event(open, events.EndTrigger))
            .OnTrigger("Start", to: "Reset", from: "Idle")
            .OnTrigger("End", to: "Idle", from: "Reset");
        return new Widget("ResetOverlay") { overlay, events, round.resetImageAnimator };
    }

    /// <summary>It takes seconds to fade, so it glows in from the edges and leaves the ball's way clear.</summary>
    static Widget PortalFlash()
    {
        // Each box runs from the glow at its screen edge to transparent on its inner side, 760
        // further in.
        const float reach = 760;
        var (glow, clear) = (Color.Hex(0x9FF3FF, 0.95f), Color.White.WithAlpha(0));
        return new Widget("PortalFlash")
        {
            new Box(glow, clear).Tall(reach).Top(),
            new Box(clear, glow).Tall(reach).Bottom(),
        }.Hidden();
    }
}
