namespace Quorvel.Content;

static partial class Hud
{
    const float BannerTop = 300;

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

    static void Unrolling(Widget ribbon) => ribbon.Add(new Animator { InRealTime = true }
        .State("In", Entrances.Eased(0.25f, Ease.OutBack, share => ribbon.LocalScale = new(1, share, 1))));

    static Widget Countdown(UIManager hud)
    {
        static Box Ring() => new Box(Color.White, Box.Round) { RingWidth = 20, FillMode = FillMode.Clockwise }.Fill(10);

        hud.timeLeftColors = (Urgent: Color.Hex(0xFF5A48), Calm: Color.Hex(0xFFD93C));
        var dial = new Box(Palette.Outline.WithAlpha(0.85f), Box.Round) { Outline = 6, OutlineColor = Color.White }
            .Sized(228).Top(Margin).Pivoted().With(
                Ring().Faded(0.16f),
                hud.timeLeftFill = Ring(),
                hud.timeLeftText = new Label(TextStyles.Display) { FontSize = 108 }.OneLine());

        var leaving = Entrances.Shrink(dial);
        hud.timeLeftUnderlayAnimator = new Animator()
            .State("In", Entrances.Pop(dial))
            .State("Out", leaving.Event(leaving.Seconds, () => dial.Active = false))
            .OnTrigger("Exit", to: "Out", from: "In");
        return hud.timeLeftUnderlay = dial.With(hud.timeLeftUnderlayAnimator).Hidden();
    }

    static Widget TimeOutBanner(UIManager hud)
    {
        var watch = new Picture(MatchArt.Stopwatch).Sized(204).Top(-168).Pivoted();
        var banner = Ribbon(Palette.Danger.Darker(0.08f), Color.White, height: 264).With(
            watch,
            Labels.Of(LString.TIME_OUT, TextStyles.Display).OneLine().FillX(48).Tall(144).MidY(18),
            hud.finishedWithText = new Label(TextStyles.Caption).OneLine().FillX(48).Tall(60).Bottom(18));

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

    /// <summary>A round curtain closes over the fall, and opens again on the ball where it was shot from.</summary>
    static Widget ResetOverlay(GameManager round)
    {
        const float closed = 0.4f;
        const float opening = 0.7f;
        const float open = 1.05f;
        float wide = Screen.Size.Length();
        var iris = new CutOut(Palette.BackdropBottom, Box.Round).Sized(wide);
        var sign = new Widget("Sign")
        {
            new Picture(Icons.Warning).Sized(216).MidY(168),
            Labels.Of(LString.OUT_OF_BOUNDS, TextStyles.Display with { Size = 96 }).OneLine().FillX(48).Tall(144),
        };
        var overlay = new Widget("Curtain") { iris, sign };

        var events = new ResetPosTrigger();
        round.resetImageAnimator = new Animator()
            .State("Idle", new Clip().Pose(_ => overlay.Active = false))
            .State("Reset", new Clip(open)
                .Pose(_ => overlay.Active = true)
                .Track(side => iris.Size = new(side), (0, wide), (closed, 0), (opening, 0), (open, wide))
                .Track(size => sign.LocalScale = new(size), (0, 0), (0.2f, 1.08f), (0.3f, 1), (0.8f, 1), (open, 0))
                .Event(closed, events.ResetPlayerToLastPos)
                .Event(open, events.EndTrigger))
            .OnTrigger("Start", to: "Reset", from: "Idle")
            .OnTrigger("End", to: "Idle", from: "Reset");
        return new Widget("ResetOverlay") { overlay, events, round.resetImageAnimator };
    }

    /// <summary>It takes seconds to fade, so it tints the course and does not hide it.</summary>
    static Widget PortalFlash() =>
        new Box(Color.Hex(0xC9F6FF, 0.55f), Color.Hex(0xB57BFF, 0.55f)).Named("PortalFlash").Hidden();
}
