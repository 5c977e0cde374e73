/*
 * Builds the two standings tables from common pieces. Round and Final each give Table a row
 * builder and their headers; Table makes one row per participant, adds everything and passes the
 * rows to ResultTable.Setup. RoundRow and FinalRow both start from Row and add their own columns.
 * Parts that are to appear one after another start transparent or a little small, and are kept in
 * fields of PlayerUIPlace for that.
 */
namespace Quorvel.Content;

/// <summary>The standings table in its two forms. Both are transparent until they are opened.</summary>
public static class ResultTables
{
    public const float Width = 1000;
    /// <summary>
    /// Counts a full pitch of 144 for each participant, so the gap of 12 below the last row is
    /// included.
    /// </summary>
    public const float Height = HeaderHeight + Standings.Participants * RowPitch;

    const float HeaderHeight = 96;
    const float RowHeight = 132;
    const float RowPitch = RowHeight + 12;

    // The middles of the columns, from the table's.
    const float FirstRoundX = 112;
    /// <summary>
    /// Puts the rounds at 112, 208, 304 and so on. The "round" header stands at 208, the middle of
    /// three columns, so it would be off centre with another number of rounds.
    /// </summary>
    const float RoundPitch = 96;
    const float TotalX = 420;

    /// <summary>The size from which the parts of a row pop.</summary>
    const float UnpoppedScale = 0.8f;

    /// <summary>The strokes of each round, and their total.</summary>
    public static ResultTable Round() => Table(isFinal: false, RoundRow,
    [
        Labels.Of(LString.ROUND, TextStyles.Small).OneLine().Sized(264, 42).Top().MidX(FirstRoundX + RoundPitch),
        .. Enumerable.Range(0, Standings.Rounds).Select(round =>
            new Label(TextStyles.Caption, $"{round + 1}").Sized(72, 54).Top(36).MidX(RoundX(round))),
        Labels.Of(LString.TOTAL_SHOTS, TextStyles.Small).OneLine().Sized(156, 54).Top(34).MidX(TotalX),
    ]);

    /// <summary>What each participant has won.</summary>
    public static ResultTable Final() => Table(isFinal: true, FinalRow,
        [Labels.Upper(LString.REWARDS, TextStyles.Small).OneLine().Sized(420, 54).Top(36).Right(24)]);

    static float RoundX(int round) => FirstRoundX + round * RoundPitch;

    /// <summary>
    /// Takes a function rather than a row because each place needs widgets of its own. Place 0
    /// starts at 96, right below the header, and place 2 at 96 + 2 * 144 = 384.
    /// </summary>
    static ResultTable Table(bool isFinal, Func<PlayerUIPlace> row, Widget[] headers)
    {
        // The array is needed because the rows are used twice: a bare query would run again for
        // Setup and give it new rows instead of those on the table.
        var rows = Enumerable.Range(0, Standings.Participants)
            .Select(place => row().Sized(Width, RowHeight).Top(HeaderHeight + place * RowPitch))
            .ToArray();
        var table = new ResultTable { isFinalResult = isFinal }.Sized(Width, Height).Faded(0);
        table.Add(Labels.Upper(LString.POSITION, TextStyles.Small).Aligned(Align.Start)
            .Sized(360, 54).Top(36).Left(24));
        table.Add(headers);
        table.Add(rows);
        table.Setup(rows);
        return table;
    }

    /// <summary>What both forms have: the place, the avatar and the name.</summary>
    static PlayerUIPlace Row()
    {
        var row = new PlayerUIPlace
        {
            backgroundSprites = (MatchArt.PlayerRow, MatchArt.OpponentRow),
            positionSprites = MatchArt.Medals,
        };
        // Assigns the fields while it builds the children. The background comes first to lie
        // beneath the rest, and the name pivots on its left edge, so it still starts at 240 when
        // scaled.
        return row.With(
            row.backgroundImage = new Picture().Fill(),
            (row.positionImage = new Picture().Sized(104).Left(14).MidY(4))
                .With(row.positionText = new Label(TextStyles.Heading)),
            row.avatarImage = AvatarInRing(96).Left(128).MidY(4).Pivoted(),
            row.nameText = new Label(TextStyles.Body).Aligned(Align.Start).OneLine().Clipping()
                .Sized(312, 84).Left(240).MidY(4).Pivoted(0, 0.5f));
    }

    /// <summary>
    /// The ring reaches 2 beyond the picture on each side, so a side of 96 gives a ring of 100. The
    /// unknown player's picture stands in until another is set.
    /// </summary>
    public static Picture AvatarInRing(float side) => new Picture(MatchArt.UnknownPlayer)
    {
        new Box(Palette.Outline, Box.Round) { RingWidth = 5 }.Fill(-2),
    }.Sized(side);

    /// <summary>
    /// The row is transparent as a whole. Its cells, avatar and name also start at 0.8 of their
    /// size, ready to pop, while timePosition is hidden and pops by itself when activated.
    /// </summary>
    static PlayerUIPlace RoundRow()
    {
        var row = Row().Faded(0);
        var total = TextStyles.Strong with { Color = Color.White };
        row.backgroundColors = (Color.White, Color.Hex(0xA9CBF7));
        row.movesTotalColors = (Color.Hex(0xE96A0A), Palette.Header.Darker(0.2f));
        // Entry k belongs to round k and stands under header k, since both take their place from
        // RoundX.
        row.moves = [.. Enumerable.Range(0, Standings.Rounds).Select(round =>
            Cell(new Box(Color.White, Box.Round).Sized(140), TextStyles.Strong, RoundX(round)))];
        row.movesTotal = Cell(new Box(Color.White, radius: 26).Sized(112, 88), total, TotalX);
        row.timePosition = new Box(Palette.Outline, Box.Round)
        {
            new Picture(Icons.Clock).Sized(44).Left(-2),
            (row.timePositionText = new Label(TextStyles.Small).Sized(36, 44).Right(6)),
        }.Sized(84, 44).Top(-8).Right(-20).Pivoted().Hidden().PoppingIn();

        row.avatarImage.LocalScale = row.nameText.LocalScale = new(UnpoppedScale);
        return row.With([.. row.moves.Select(cell => cell.Root), row.movesTotal.Root, row.timePosition]);
    }

    /// <summary>
    /// Scaling the root rather than its parts makes image and text pop as one; both are returned
    /// beside it so they can be changed on their own. The height of 4 matches the avatar and name
    /// in Row.
    /// </summary>
    static PlayerUIPlace.ShotCell Cell(Picture image, TextStyle style, float x)
    {
        var text = new Label(style).OneLine();
        return new(new Widget("Cell") { image, text }.Sized(84).At(x, 4).Scaled(UnpoppedScale), image, text);
    }

    /// <summary>
    /// Unlike a round's row, this one isn't faded as a whole: place, avatar and name show with the
    /// table, while the rewards start unseen and can be revealed one by one.
    /// </summary>
    static PlayerUIPlace FinalRow()
    {
        var unseen = Color.White.WithAlpha(0);
        var row = Row();
        row.chestSprites = ChestArt.Of;
        // Lies on the chest but has a transparent tint of its own, so it can stay unseen after the
        // chest appears.
        row.chestWarningImage = new Picture(Icons.Warning).Sized(60).Bottom().Right(-6).Tinted(unseen);
        return row.With(
            row.xpText = Reward(Palette.Header.Darker(0.25f)).MidY(31),
            row.coinsText = Reward(Palette.Ink).MidY(-21),
            row.chestImage = new Picture().Sized(148, 136).Right(12).MidY(6).Tinted(unseen)
                .With(row.chestWarningImage));

        static Label Reward(Color color) =>
            new Label(TextStyles.Body).Aligned(Align.End).OneLine().Tinted(color).Sized(264, 54).Right(172).Faded(0);
    }
}
