/*
 * Holds a row's strokes for each round and plays the pop that reveals the row. Setup must run
 * first, because it sizes Shots to the cells and sets the owning table. SetMoves and
 * SetCurrentRound may then come in either order: whichever completes the current round's score
 * queues the row with the table. The table later calls AnimateRow, and FinishAnimation unlocks the
 * player's highlight and the tie marker.
 */
namespace Quorvel.Game;

// The cells of a round table: the strokes of each round, their total, and the tie marker.
public sealed partial class PlayerUIPlace
{
    /// <summary>For <see cref="SetMoves"/>: leave the cell as it is.</summary>
    public const int NoMoves = -1;

    const float inactiveRoundAlpha = 0.5f;
    const float activeRoundScale = 0.6f;
    const float inactiveRoundScale = 0.5f;

    public ShotCell[] moves = [];
    public ShotCell movesTotal = null!;
    public (Color Player, Color Opponent) backgroundColors;
    public (Color Player, Color Opponent) movesTotalColors;
    public Widget timePosition = null!;
    public Label timePositionText = null!;

    /// <summary>
    /// At -1 no cell counts as current and no score is found, so nothing is queued until the table
    /// opens.
    /// </summary>
    int currentRound = -1;
    int currentTimePosition;
    /// <summary>
    /// Never reset, so a row enters the table's queue at most once, however often its strokes are
    /// set again.
    /// </summary>
    bool addedForAnimation;
    Sequence? rowAnimationSequence;

    public int[] Shots { get; private set; } = [];

    public int Total => Shots.Sum();

    /// <summary>What the pop brings to full size, in turn.</summary>
    IEnumerable<Widget> Popping =>
    [
        avatarImage,
        nameText,
        .. moves.Where((_, round) => Shots[round] > 0).Select(cell => cell.Root),
        movesTotal.Root,
    ];

    public void SetCurrentRound(int round)
    {
        currentRound = round;
        UpdateMoves();

        // Those who finished before the table opened have their strokes already.
        QueueOnceScored();
    }

    public void SetMoves(int index, int shots)
    {
        // Shots is as long as moves, so this one range check covers both arrays.
        if (shots == NoMoves || index < 0 || index >= Shots.Length)
            return;

        // Stored before the total is written, as Total sums this array: with 3 in round 0, setting
        // 4 in round 1 shows 7.
        Shots[index] = shots;
        moves[index].Text.Text = $"{shots}";
        movesTotal.Text.Text = $"{Total}";
        QueueOnceScored();
    }

    public void UpdateMoves()
    {
        foreach (var (round, cell) in moves.Index())
        {
            bool isCurrent = round == currentRound;
            cell.Image.LocalScale = new Vector3(isCurrent ? activeRoundScale : inactiveRoundScale);
            cell.Image.Color = Own(backgroundColors).WithAlpha(isCurrent ? 1 : inactiveRoundAlpha);
            cell.Text.Alpha = isCurrent || IsHighlighted ? TextAlpha : inactiveRoundAlpha;
        }
        movesTotal.Image.Color = Own(movesTotalColors);
        movesTotal.Text.Alpha = TextAlpha;
    }

    public void SetTimePosition(int position)
    {
        // Remembered even while the marker must stay hidden, so that FinishAnimation can show it
        // once the row has popped. A position of 0 or less hides it.
        currentTimePosition = position;
        timePosition.Active = position > 0 && AnimationFinished;
        timePositionText.Text = $"{position}";
    }

    public void AnimateRow(float speed, Action done)
    {
        // The elements scale up one after another. Popping is read here, when the pop starts, so
        // cells of rounds without strokes by then are left out.
        rowAnimationSequence = Sequence();
        foreach (var element in Popping)
            rowAnimationSequence.Then(element.ScaleTo(1, speed).Linear());
        rowAnimationSequence.OnComplete(FinishAnimation).OnComplete(done);
    }

    public void AnimateRowInstant()
    {
        foreach (var element in Popping)
            element.LocalScale = Vector3.One;
        FinishAnimation();
    }

    public void SkipRowAnimation() => rowAnimationSequence?.Complete();

    void QueueOnceScored()
    {
        // ElementAtOrDefault gives 0 for a round outside the array, which counts as not scored
        // yet.
        if (addedForAnimation || Shots.ElementAtOrDefault(currentRound) <= 0)
            return;

        addedForAnimation = true;
        resultTable.AddRowForAnimation(this);
    }

    void FinishAnimation()
    {
        // Must come first: the highlight and the tie marker set below both depend on it.
        AnimationFinished = true;
        SetIsCurrentPlayer();
        SetTimePosition(currentTimePosition);
    }

    /// <summary>A number on a tinted disc.</summary>
    public sealed record ShotCell(Widget Root, Picture Image, Label Text);
}
