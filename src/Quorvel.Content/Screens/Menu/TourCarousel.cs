/*
 * Builds the row of tour islands and the two arrows, and leaves the islands, the page view and the
 * arrows in fields of the MainMenuManager. Island makes one TourIsland per picture, with a locked
 * and an unlocked look on top of each other, and Padlock supplies the clips for shaking and
 * unlocking. The clip names and the unlock time come from TourIsland, so both sides agree on them.
 */
namespace Quorvel.Content;

/// <summary>The tours' islands side by side, with an arrow at either end.</summary>
static class TourCarousel
{
    static readonly Color LockedTint = Color.Hex(0xC4D2EA);

    public static Widget Build(MainMenuManager menu)
    {
        // The islands follow the order of TourPictures.All, so an island's index is also its
        // tour's number.
        menu.islands = [.. TourPictures.All.Select(Island)];
        menu.levelSelectScrollSnap = new PageView("Tours", menu.islands.Select(island => (Widget)island.Node))
        {
            TakesWheel = true,
        };

        return new Widget("Carousel")
        {
            menu.levelSelectScrollSnap.FillY(0, -48),
            (menu.previousButton = Arrow("PreviousTour", MenuArt.ArrowLeft, menu)).Left(),
            (menu.nextButton = Arrow("NextTour", MenuArt.ArrowRight, menu)).Right(),
        };
    }

    static Button Arrow(string name, Sprite sprite, MainMenuManager menu)
    {
        var arrow = new Button(name) { new Picture(sprite).Sized(84, 110).Pulsing(0.05f, 1.6f) }.Sized(140, 220);
        // The handler passes the arrow itself, which lets one method of the manager serve both
        // directions.
        arrow.Clicked += () => menu.OnArrowClick(arrow);
        return arrow;
    }

    static TourIsland Island(Sprite sprite)
    {
        var island = new TourIsland();
        // Starts fully transparent over the greyed copy of the same picture, so unlocking can be
        // shown by fading between the two.
        island.unlockedIsland = new Picture(sprite).Fill().Faded(0);
        island.lockedIsland = new Widget("Locked")
        {
            new Picture(sprite).Fill().Tinted(LockedTint).Set(it => it.Greyed = true),
            Padlock(out island.lockAnimator).MidY(30),
            new Box(Palette.Dusk, Palette.Night, Box.Round) { Outline = 5, OutlineColor = Palette.Coins, Shadow = 8 }
                .With((island.neededLevelText = new Label(TextStyles.Amount) { FontSize = 50 }).OneLine().FillX(24))
                .Sized(348, 84).MidY(-144),
        };
        island.looks = new Widget("Looks") { island.unlockedIsland, island.lockedIsland }
            .Fill(100, 30, 100, 12).Bobbing(height: 12, seconds: 4);
        // The new widget needs no variable: once the island is added to it, Build reaches it
        // through island.Node.
        new Widget("Island") { island.looks }.Add(island);
        return island;
    }

    static Widget Padlock(out Animator animator)
    {
        // Has to stay above 0.75 s, the latest of the fixed keys below, or the tracks' keys would
        // fall out of order.
        const float End = TourIsland.UnlockClipSeconds;
        // The shackle starts to lift at this moment and the sound plays with it: the lift goes
        // from 0 at 0.5 s to 40 at 0.6 s, then sinks to 30.
        const float Springs = 0.5f;
        var shackle = new Picture(MenuArt.PadlockShackle).At(0, 78).Pivoted(0.82f, 0.2f);
        var padlock = new Widget("Padlock") { shackle, new Picture(MenuArt.PadlockBody).At(0, -34) }.Sized(200);
        // Read after the shackle has been placed, because the lift is added to this closed
        // position.
        var shut = shackle.AnchoredPosition;

        animator = new Animator()
            .State("Rest")
            .State(TourIsland.ShakeClip, new Clip(0.5f).Track(
                tilt => padlock.Tilted(tilt), (0, 0), (0.08f, 16), (0.18f, -14), (0.28f, 10), (0.38f, -6), (0.5f, 0)))
            .State(TourIsland.UnlockClip, new Clip(End)
                .Track(tilt => padlock.Tilted(tilt), (0, 0), (0.1f, 10), (0.2f, -10), (0.3f, 10), (0.4f, 0), (End, 0))
                .Track(size => padlock.Scaled(size), (0, 1), (0.4f, 0.9f), (0.6f, 1.25f), (End, 1.15f))
                .Track(lift => shackle.At(shut.X, shut.Y + lift), (0, 0), (Springs, 0), (0.6f, 40), (End, 30))
                .Track(swing => shackle.Tilted(swing), (0, 0), (0.55f, 0), (0.75f, -34), (End, -28))
                .Event(Springs, () => AudioManager.Sfx("card_reveal_sound")));
        return padlock.With(animator);
    }
}
