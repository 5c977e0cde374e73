/*
 * Starts a match from the tour carousel, and undoes the charge for one that never took place.
 * LoadLevel checks the tour in turn: a load under way, loadWithoutPlays, the lock, then the coins.
 * Online, PFManager answers with a price and OnEntryCharged goes on from there; offline, the fee
 * is taken at once. Both ways end in StartGame, which stores the tour in Datacontainer, where
 * AddBackCoinsFromLastTour later finds what to give back.
 */
namespace Quorvel.Game;

public sealed partial class MainMenuManager
{
    public static void LoadLevel(int buildIndex) => LoadingManager.i.LoadLevel(buildIndex);

    /// <summary>Takes the selected tour's fee and starts a match, if the player has the level and the coins.</summary>
    public void LoadLevel(Button playButton)
    {
        // A further press during the load would otherwise take a second fee.
        if (LoadingManager.i.IsLeaving)
            return;

        var tour = levelParameters[selectedLevel];
        if (Datacontainer.i.loadWithoutPlays)
        {
            StartGame(playButton);
        }
        else if (IsLocked(tour))
        {
            Refusal.Say($"{LString.UNLOCK_AT_LEVEL.Translated()} {tour.neededLevel}");
            islands[selectedLevel].ShakeLock();
        }
        else if (!ScoreManager.i.CheckCoins(tour.entryFee))
        {
            AudioManager.Sfx("cannot_open");
        }
        else if (IsOnline)
        {
            // Nothing is taken here: the amount is the price in the reply, not the entryFee that
            // was checked above.
            PFManager.I.StartGame(selectedLevel, price => OnEntryCharged(price, playButton));
        }
        else
        {
            ScoreManager.i.RemoveCoins(tour.entryFee);
            StartGame(playButton);
        }
    }

    public void StartGame(Button playButton)
    {
        playButton.Interactable = false;
        Click();
        Prefs.SetInt(SelectedLevelIndexKey, selectedLevel);
        CountMatchStart();

        var data = Datacontainer.i;
        data.nextLevel = 0;
        // The carousel index is cast straight to Tour, so the enum's values must follow the order
        // of the islands. The refund finds its fee by this value.
        data.lastMapPlayed = (Tour)selectedLevel;
        BeginMatch(data.lastMapPlayed);
        // One use of each consumable comes with the match; AddBackCoinsFromLastTour takes the same
        // one back.
        foreach (var consumable in data.consumables)
            BallController.AddConsumableUse(1, consumable.consumableType);
    }

    /// <summary>Gives back the fee of a match that never took place, and takes back the uses that it granted.</summary>
    public void AddBackCoinsFromLastTour()
    {
        var data = Datacontainer.i;
        if (data.lastMapPlayed == Tour.NONE)
            return;

        foreach (var consumable in data.consumables)
        {
            // The count never goes below zero: with 3 uses left one is removed, with 0 none.
            var type = consumable.consumableType;
            BallController.RemoveConsumableUse(Math.Min(1, BallController.GetConsumableUsesCount(type)), type);
        }

        if (IsOnline)
            PFManager.I.AbandonGame(returnCoins: true, ScoreManager.i.AddCoins);
        else
            ScoreManager.i.AddCoins(levelParameters.First(tour => tour.levelEnum == data.lastMapPlayed).entryFee);
        data.addBackCoinsFromLastTour = false;
        if (data.matchCalledOff)
            Refusal.Tell(LString.MATCH_CALLED_OFF);
        data.matchCalledOff = false;
    }

    static void BeginMatch(Tour tour)
    {
        Datacontainer.i.roundPositions = [];
        Datacontainer.i.roundEndPositions = [];
        LoadingManager.i.LoadLevel(tour);
    }

    /// <summary>No price means that the backend has refused.</summary>
    void OnEntryCharged(int price, Button playButton)
    {
        if (price <= 0)
            return;

        ScoreManager.i.RemoveCoins(price);
        StartGame(playButton);
    }

    /// <summary>
    /// Called after the fee has been taken, so the coins reported are those left over. Tours are
    /// reported from one: selectedLevel 0 goes out as 1.
    /// </summary>
    void CountMatchStart()
    {
        var score = ScoreManager.i;
        int count = Prefs.GetInt(PrefKeys.MatchStartCount) + 1;
        Prefs.SetInt(PrefKeys.MatchStartCount, count);
        CustomAnalytics.Instance?.PlayTour(
            selectedLevel + 1, Prefs.GetInt(HighestTourKey, 1),
            score.GetCoins(), score.GetGems(), score.GetLevel(), count);
    }
}
