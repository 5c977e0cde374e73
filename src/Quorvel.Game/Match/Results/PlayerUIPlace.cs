namespace Quorvel.Game;

/// <summary>One participant's row in a <see cref="ResultTable"/>.</summary>
public sealed partial class PlayerUIPlace() : Widget(nameof(PlayerUIPlace))
{
    const float opponentTextAlpha = 0.7f;

    public Picture backgroundImage = null!;
    public (Sprite Player, Sprite Opponent) backgroundSprites;

    public Picture positionImage = null!;
    public Label positionText = null!;

    /// <summary>The badges by place; later places use the last.</summary>
    public Sprite[] positionSprites = [];

    public Picture avatarImage = null!;
    public Label nameText = null!;

    ResultTable resultTable = null!;
    bool isCurrentPlayer;

    /// <summary>The row has popped. A final table's rows need not.</summary>
    public bool AnimationFinished { get; private set; }

    public bool IsHighlighted => isCurrentPlayer && AnimationFinished;

    float TextAlpha => IsHighlighted ? 1 : opponentTextAlpha;

    public void Setup(ResultTable owner, int position, bool isFinalResult)
    {
        resultTable = owner;
        Shots = new int[moves.Length];
        AnimationFinished = isFinalResult;
        positionImage.Sprite = positionSprites[Math.Min(position, positionSprites.Length - 1)];
        positionText.Text = $"{position + 1}";
        SetIsCurrentPlayer();
    }

    public void SetName(string name)
    {
        nameText.Text = PlayerNames.Shown(name);
        isCurrentPlayer = name == Datacontainer.i.playerName;
        SetIsCurrentPlayer();
    }

    public void SetSprite(Sprite sprite) => avatarImage.Sprite = sprite;

    /// <summary>Draws the row as the player's or as an opponent's.</summary>
    public void SetIsCurrentPlayer()
    {
        backgroundImage.Sprite = Own(backgroundSprites);
        nameText.Alpha = TextAlpha;
        if (!resultTable.isFinalResult)
            UpdateMoves();
    }

    T Own<T>((T Player, T Opponent) looks) => IsHighlighted ? looks.Player : looks.Opponent;
}
