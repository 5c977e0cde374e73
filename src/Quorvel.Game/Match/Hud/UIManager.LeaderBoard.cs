/*
 * Keeps the live standings and the counters for place and strokes in step with the round. While
 * there is match data, Update calls DrawLeaderBoard and then ManageBallPositions; the first ranks
 * the positions into orderedPositions, and the second looks up the player's place there, so the
 * order of the calls matters. Both remember what they last drew in a nullable tuple and stop early
 * when it has not changed.
 */
namespace Quorvel.Game;

public sealed partial class UIManager
{
    /// <summary>Holds the result table, and is shown at the hole-in.</summary>
    public Widget leaderBoard = null!;

    public ResultTable resultTable = null!;
    public Label positionText = null!;
    public Label moveText = null!;

    /// <summary>The ranked copies that the leaderboard shows.</summary>
    public List<Position> orderedPositions = [];

    (int Records, int Finishers)? drawnStandings;
    (int? Place, int Moves)? drawnCounters;

    public static List<Position> ProcessLeaderBoardReturn(List<Position> positions) => Standings.Ranked(positions);

    void DrawLeaderBoard()
    {
        // Done before the early return, since the marks are read outside this method too, as by
        // PenelizedPlayers.
        foreach (var position in Round.positions)
            position.isInHole = Round.HasFinished(position);

        // The order only changes when someone joins or finishes.
        var standings = (Round.positions.Count, Round.Finishers);
        // The remembered pair starts as null, so the first call gets past this check even with no
        // finishers.
        if (standings == drawnStandings)
            return;

        drawnStandings = standings;
        bool isFirstRound = Data.nextLevel == 0;
        orderedPositions = Scoring.LiveOrder(Round.positions, isFirstRound ? [] : Data.roundEndPositions);
        if (Data.onboarding)
            return;

        var finishers = Round.positions.FindAll(position => position.isInHole);
        ReportOverflows(finishers);
        // In the first round those still playing are appended after the ranked ones. The live
        // finishers land at index nextLevel: with nextLevel 1, index 0 is the stored round and
        // index 1 the one being played.
        resultTable.Show(
            isFirstRound ? [.. orderedPositions, .. Round.positions.Except(finishers)] : orderedPositions,
            rounds: [.. Data.roundPositions.Take(Data.nextLevel), finishers]);
    }

    /// <summary>The table skips what it has no row or cell for.</summary>
    void ReportOverflows(List<Position> finishers)
    {
        if (Data.roundPositions.Count > Standings.Rounds + 1)
            Log.Info("roundPositions in SetPreviousMoves overflowned");
        if (Data.roundPositions.Exists(round => round.Count > Standings.Participants))
            Log.Info("oneRoundPosition 1 in SetPreviousMoves overflowned");
        if (orderedPositions.Count > Standings.Participants)
            Log.Info("oneRoundPosition 2 in SetPreviousMoves overflowned");
        if (finishers.Count > Standings.Participants)
            Log.Info("inHole in SetFinalMoves overflowned");
    }

    void ManageBallPositions()
    {
        (int? Place, int Moves) counters = (Standings.PlaceOf(Data.playerName, orderedPositions), Round.moves);
        if (counters == drawnCounters)
            return;

        // Nothing pops on the first draw. When both values change at once, as from place 2 with 3
        // strokes to place 1 with 4, the strokes alone pop.
        if (drawnCounters is { } before)
            Pop(before.Moves != counters.Moves ? moveText : positionText);
        drawnCounters = counters;
        positionText.Text = counters.Place?.ToString() ?? "-";
        moveText.Text = counters.Moves.ToString();
    }
}
