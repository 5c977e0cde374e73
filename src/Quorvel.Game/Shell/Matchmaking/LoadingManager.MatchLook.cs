/*
 * Dresses the loading scene for the coming round. SetupScreenForLevelLoading switches the groups
 * and fills in round, tour and tip; from the second round on it hides the search table and shows
 * the standings instead. ShowInSlot fills the slots, and FadeOutMatchmaking removes whichever of
 * the two tables is up. Names, avatars and standings come from Datacontainer, so the opponents
 * must be named before they are revealed.
 */
namespace Quorvel.Game;

// The loading scene's look before a round: the five slots, or from the second round on the standings so far.
public sealed partial class LoadingManager
{
    const float ResultTableRise = 190;
    const float ResultTableRiseSeconds = 1;
    const float ShortestSearch = 0.5f;
    const float LongestSearch = 1;

    public Node levelLoadingGroup = null!;
    public Label roundText = null!;
    public Label tourText = null!;
    public Label tipText = null!;
    public Picture tourImage = null!;
    public Func<Tour, Sprite> tourImages = null!;
    public Widget matchmakingTable = null!;
    public ResultTable resultTable = null!;

    /// <summary>The player's slot, then the four opponents'.</summary>
    public PlayerUIElement[] playerElements = [];

    public static List<Position> ProcessLeaderBoardReturn(List<Position> positions) => Standings.Ranked(positions);

    public void SetupScreenForLevelLoading()
    {
        var data = Datacontainer.i;
        if (data.onboarding)
            return;

        gameLoadingGroup.Active = false;
        levelLoadingGroup.Active = true;
        progressBar?.Alpha = 0;
        if (data.nextLevel > 0)
        {
            roundText.Alpha = matchmakingTable.Alpha = 0;
            // nextLevel counts from 0: before the second round it is 1, and the round just
            // finished is 0.
            ShowResultTable(data.nextLevel - 1);
        }

        string round = $"{LString.ROUND.Translated()} {data.nextLevel + 1}";
        roundText.Text = data.onboardingPlayers ? round : $"{round}/{Standings.Rounds}";
        // A tutorial round, or a request without a tour, borrows the castle's picture and name.
        var tour = data.onboardingPlayers || levelFamilyName == Tour.NONE ? Tour.CASTLE : levelFamilyName;
        tourImage.Sprite = tourImages(tour);
        tourText.Text = LString.PlaceOf(tour).Translated();
        tipText.Text = RandomTip();
    }

    /// <summary>Shows an opponent, from 0 to 3, as found.</summary>
    public void AddLoadedPlayer(int index)
    {
        // Slot 0 is the player's, so opponent 0 goes to slot 1 and opponent 3 to slot 4.
        ShowInSlot(index + 1, Datacontainer.i.enemyNames[index]);
        AudioManager.Sfx("loadedPlayer");
    }

    /// <summary>Finds the four opponents one after another.</summary>
    public async Routine RevealOpponents()
    {
        for (int opponent = 0; opponent < Standings.Opponents; opponent++)
        {
            AddLoadedPlayer(opponent);
            // Four pauses of 0.5 to 1 second make the whole search last about 2 to 4 seconds.
            await Wait.Seconds(Rng.Range(ShortestSearch, LongestSearch));
        }
    }

    public void ShowResultTable(int lastRound)
    {
        var data = Datacontainer.i;
        var ranked = ProcessLeaderBoardReturn(data.roundEndPositions);
        // Take needs a count, not an index: lastRound 1 passes the rounds 0 and 1.
        resultTable.Show(ranked, rounds: [.. data.roundPositions.Take(lastRound + 1)]);
        resultTable.Open(lastRound, animate: false);
        resultTable.SlideYTo(resultTable.AnchoredPosition.Y + ResultTableRise, ResultTableRiseSeconds);
    }

    static string RandomTip()
    {
        // Probes TIP0, TIP1 and so on until an id has no text, so the numbering must have no gap:
        // without TIP3, only TIP0 to TIP2 can be drawn. The endless-looking range is lazy and
        // stops at the first miss. HasText keeps that miss out of MissingIds, where GetText would
        // record it.
        var tips = Enumerable.Range(0, int.MaxValue)
            .Select(number => $"TIP{number}")
            .TakeWhile(LocalizationManager.i.HasText)
            .ToList();
        return tips.Count > 0 ? Rng.Pick(tips).Translated() : "";
    }

    void ShowInSlot(int slot, string name)
    {
        playerElements[slot].SetName(name);
        playerElements[slot].SetSprite(Datacontainer.i.AvatarOf(name));
        playerElements[slot].SetState(PlayerUIElement.State.Found);
    }

    partial void FadeOutMatchmaking()
    {
        roundText.FadeTo(0, fadeLength).Linear();
        progressBar?.FadeTo(0, fadeLength).Linear();
        // The search table's alpha tells which table is on show: SetupScreenForLevelLoading sets
        // it to 0 when it puts up the standings.
        if (matchmakingTable.Alpha < 1)
            resultTable.Close();
        else
            matchmakingTable.FadeTo(0, fadeLength).Linear();
    }
}
