namespace Quorvel.Game;

/// <summary>
/// The standings as a table: in a level after the hole-in, between two rounds, and in its final form with the rewards.
/// </summary>
public sealed partial class ResultTable() : Widget(nameof(ResultTable))
{
    public PlayerUIPlace[] Places = [];
    public bool isFinalResult;

    /// <summary>Names, avatars and strokes no longer change.</summary>
    public bool locked;

    /// <summary>Takes the rows, from first place down. Set the table's form first.</summary>
    public void Setup(IEnumerable<PlayerUIPlace> rows)
    {
        Places = [.. rows];
        foreach (var (position, row) in Places.Index())
            row.Setup(this, position, isFinalResult);
    }

    /// <summary>Writes a row for each participant, with their strokes in each of the rounds that they are in.</summary>
    public void Show(List<Position> ranked, List<List<Position>> rounds)
    {
        if (ranked.Count > Places.Length)
            Log.Info("orderedPositions overflown");

        foreach (var (row, participant) in ranked.Take(Places.Length).Index())
        {
            SetName(row, participant.name);
            SetSprite(row, Datacontainer.i.AvatarOf(participant.name));
            foreach (var (round, records) in rounds.Index())
                SetMoves(row, round, Standings.Find(participant.name, records)?.moves ?? PlayerUIPlace.NoMoves);
        }
    }

    public void Lock() => locked = true;

    public void SetName(int index, string name)
    {
        if (!locked)
            Places[index].SetName(name);
    }

    public void SetSprite(int index, Sprite sprite)
    {
        if (!locked)
            Places[index].SetSprite(sprite);
    }

    public void SetMoves(int index, int round, int moves)
    {
        if (locked)
            return;

        Places[index].SetMoves(round, moves);
        MarkTies();
    }

    public void SetXP(int index, int xp) => Places[index].SetXP(xp);

    public void SetCoins(int index, int coins) => Places[index].SetCoins(coins);

    public void SetChest(int index, ChestType chest) => Places[index].SetChest(chest);

    public Tween FadeXP(int index, float speed) => Places[index].FadeXP(speed);

    public Tween FadeCoins(int index, float speed) => Places[index].FadeCoins(speed);

    public Tween FadeChest(int index, float speed, bool fadeIn, bool showWarning) =>
        Places[index].FadeChest(speed, fadeIn, showWarning);

    /// <summary>Rows with equal strokes were ranked by time, and are numbered to show it.</summary>
    void MarkTies()
    {
        int marker = 0;
        for (int row = 0; row < Places.Length; row++)
        {
            marker = Ties(row, row - 1) ? marker + 1 : Ties(row, row + 1) ? 1 : 0;
            Places[row].SetTimePosition(marker);
        }
    }

    bool Ties(int row, int other) =>
        other >= 0 && other < Places.Length && Places[row].Total > 0 && Places[row].Total == Places[other].Total;
}
