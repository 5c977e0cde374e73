/*
 * Runs the result table's opening and the queue of row pops that follows it. Open hands each row
 * the current round, which may already queue rows, and then fades the table in or shows it at
 * once. When the animated opening completes, MainAnimationDone starts the queue, and each finished
 * row starts the next. Hide can interrupt all this for the pause window, so the hidden flag is
 * checked wherever the table would become visible.
 */
namespace Quorvel.Game;

// The table fades in row by row; then each row that has its result pops, one after another.
public sealed partial class ResultTable
{
    public float tableFadeSpeed = 0.5f;
    public float rowFadeSpeed = 0.25f;
    public float gradientAlpha = 0.6f;

    /// <summary>The backdrop. It stops the pointer while it shows.</summary>
    public Widget? gradient;

    readonly Queue<PlayerUIPlace> rowsAwaitingAnimation = [];
    PlayerUIPlace? animatingRow;
    Sequence? openingSequence;
    bool hidden;

    /// <summary>The opening has finished.</summary>
    public bool MainAnimationDone
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;

            // The opening can finish behind the pause window. The table then stays invisible until
            // Hide(false), but the rows go on popping.
            if (!hidden)
                SetShown(true);
            AnimateRows();
        }
    }

    public void Open(int currentRound, bool animate)
    {
        foreach (var row in Places)
            row.SetCurrentRound(currentRound);

        if (animate)
            OpenAnimated();
        else
            OpenInstant();
    }

    public void OpenInstant()
    {
        Alpha = 1;
        // A final table shows only itself here; its rows are left as they are.
        if (isFinalResult)
            return;

        foreach (var row in Places)
        {
            row.Alpha = 1;
            row.AnimateRowInstant();
        }
    }

    public void Close() => this.FadeTo(0, tableFadeSpeed).Linear();

    public void Hide(bool hide)
    {
        // Set before the opening is completed, so that a completion which sets MainAnimationDone
        // does not show the table again.
        hidden = hide;
        if (hide)
            openingSequence?.Complete();
        // Closing the pause window must not reveal a table that has not finished opening, such as
        // one whose player is still on the way to the hole.
        if (hide || MainAnimationDone)
            SetShown(!hide);
    }

    public void ToggleGradient(bool on)
    {
        gradient?.Alpha = on ? gradientAlpha : 0;
        gradient?.BlocksPointer = on;
    }

    public void AddRowForAnimation(PlayerUIPlace row)
    {
        rowsAwaitingAnimation.Enqueue(row);
        AnimateRows();
    }

    public void AnimateRows()
    {
        // The dequeue comes last because it overwrites animatingRow, with null when the queue is
        // empty. Tested earlier, it would replace a row that is still popping.
        if (!MainAnimationDone || animatingRow != null || !rowsAwaitingAnimation.TryDequeue(out animatingRow))
            return;

        animatingRow.AnimateRow(rowFadeSpeed, done: () =>
        {
            // Cleared first, or AnimateRows would take this row for a running one and the queue
            // would stop.
            animatingRow = null;
            AnimateRows();
        });
    }

    public void SkipRowAnimation() => animatingRow?.SkipRowAnimation();

    void SetShown(bool shown)
    {
        Alpha = shown ? 1 : 0;
        ToggleGradient(shown);
    }

    void OpenAnimated()
    {
        openingSequence = Sequence();
        // Behind the pause window only the rows fade in; Hide(false) brings up the table and its
        // backdrop later.
        if (!hidden)
        {
            openingSequence.Then(this.FadeTo(1, tableFadeSpeed).Linear());
            if (gradient != null)
                openingSequence.And(gradient.FadeTo(gradientAlpha, tableFadeSpeed).Linear());
            gradient?.BlocksPointer = true;
        }

        foreach (var row in Places)
            openingSequence.Then(row.FadeTo(1, rowFadeSpeed).Linear());
        openingSequence.OnComplete(() => MainAnimationDone = true);
    }
}
