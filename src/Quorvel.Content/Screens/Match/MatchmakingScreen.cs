/*
 * Builds the loading screen and hands its changing parts to the LoadingManager. Slots for the
 * participants and the standings table share one area: the slots show from the start, while the
 * table is transparent until it is opened. Each slot in turn holds a searching and a found look,
 * one of which starts hidden. The whole screen is returned hidden, so it has to be activated to be
 * seen.
 */
namespace Quorvel.Content;

/// <summary>The loading scene before a round: the tour, who plays or how they stand, and a tip.</summary>
static class MatchmakingScreen
{
    /// <summary>
    /// Leaves 12 above the tip, whose pill ends at 300 + 132 = 432. The standings start 190 lower,
    /// at 254.
    /// </summary>
    const float TableBottom = 444;

    /// <summary>The standings rise into their place.</summary>
    const float TableRise = 190;

    public static Widget Build(LoadingManager manager)
    {
        // The enum's number is the index into TourPictures.All, so both must keep the same order.
        manager.tourImages = tour => TourPictures.All[(int)tour];
        return new Widget("Matchmaking")
        {
            Panels.Backdrop(),
            new Picture(Icons.Rays).Sized(1100).MidY(560).Tinted(Color.White.WithAlpha(0.22f)).Spinning(40),
            (manager.tourImage = new Picture().Sized(720, 540).MidY(548).Bobbing()),
            (manager.roundText = new Label(TextStyles.Title).Named("Round").OneLine().Sized(900, 96).Top(24)),
            (manager.tourText = new Label(TextStyles.Amount) { FontSize = 48 }.OneLine().Sized(900, 60).Top(112)),
            (manager.matchmakingTable = Slots(manager).Tall(ResultTables.Height).Bottom(TableBottom)),
            (manager.resultTable = ResultTables.Round().Bottom(TableBottom - TableRise)),
            Panels.Pill(radius: 36).Sized(ResultTables.Width, 132).Bottom(300).With(
                new Picture(Icons.Info).Sized(84).Left(24),
                manager.tipText = new Label(TextStyles.Small) { FontSize = 36 }.Fill(132, 8, 24, 8)),
        }.Hidden();
    }

    static Widget Slots(LoadingManager manager)
    {
        const float pitch = 252;
        // Element 0 is the wide slot at the top, and the opponents follow from 1. Subtracting 1.5
        // centres four columns, at -378, -126, 126 and 378, with 16 between slots 236 wide;
        // another number of opponents would need another offset.
        manager.playerElements =
        [
            Slot(Palette.Secondary).Wide(360).Top(12),
            .. Enumerable.Range(0, Standings.Opponents)
                .Select(k => Slot(Palette.Neutral).MidX((k - 1.5f) * pitch).Top(396)),
        ];
        var cancel = Buttons.Danger("CancelMatchmaking", LString.CANCEL, manager.CancelMatchMaking);
        cancel.AnswersBackKey = true;
        return new Widget("Slots")
        {
            manager.playerElements,
            new Label(TextStyles.Amount, "VS") { FontSize = 96 }.Sized(240, 120).Top(282).Pivoted().Tilted(6).Pulsing(),
            (manager.CancelMatchmakingButton = cancel.Sized(384, 108).Bottom(6)),
        };
    }

    /// <summary>
    /// Lays both looks over each other in the same space and stores them as searchingGroup and
    /// foundGroup, so that finding a player means hiding one and activating the other, which then
    /// pops in.
    /// </summary>
    static PlayerUIElement Slot(Color tone)
    {
        const float avatarSide = 156;
        var slot = new PlayerUIElement().Sized(236, 276);
        // Made ahead of the group because SearchingAnimation and the group must share the same
        // label.
        var searching = Caption();
        slot.searchingGroup = Panels.Pill(Slab.DefaultRadius).With(new SearchingAnimation(searching)).With(
            new Picture(MatchArt.UnknownPlayer).Sized(avatarSide - 24).Top(36),
            new Box(Color.White, Box.Round) { RingWidth = 8, FillMode = FillMode.Clockwise, FillAmount = 0.3f }
                .Sized(avatarSide).Top(24).Pivoted().Spinning(1),
            searching);
        slot.foundGroup = new Slab(tone)
        {
            (slot.playerAvatar = ResultTables.AvatarInRing(avatarSide).Top(24)),
            (slot.playerName = Caption().Clipping()),
        }.Hidden().PoppingIn();
        return slot.With(slot.searchingGroup, slot.foundGroup);

        static Label Caption() => new Label(TextStyles.Small) { FontSize = 36 }.OneLine().FillX(6).Tall(60).Bottom(24);
    }
}
