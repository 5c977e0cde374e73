/*
 * Drives the menu's XP, tour, result and chest methods directly, without the play that normally
 * leads to them. The calls act on the live managers and chest slots, and a debug result is really
 * paid out, through the tour's own table and never through the backend.
 */
namespace Quorvel.Game;

// Shortcuts for developers. No control of the shipped menu leads here.
public sealed partial class MainMenuManager
{
    const int DeveloperXpStep = 250;
    const int DeveloperLastLevel = 19;
    const int DeveloperResultXp = 700;

    public void Add500Xp()
    {
        var score = ScoreManager.i;
        // Refuses a step that would pass the XP of entry 19; landing exactly on it is allowed.
        if (score.GetXp() + DeveloperXpStep > score.levelXpPreferences[DeveloperLastLevel].xp)
            return;

        score.AddXp(DeveloperXpStep);
        UpdateXP();
        ShowTour(Prefs.GetInt(SelectedLevelIndexKey));
        PlayerWindowManager.i.SetStatTexts();
    }

    public void DebugUnlockTour(int page)
    {
        // Only plays the unlock: unlike RevealTour, it does not set the tour's unlocked flag.
        ShowTour(page);
        islands[page].PlayUnlock();
    }

    /// <summary>Plays the last tour again, free of charge.</summary>
    public static void LoadLastMap() => BeginMatch(Datacontainer.i.lastMapPlayed);

    /// <summary>Shows, and pays out, a second place.</summary>
    public void DebugShowResult()
    {
        var data = Datacontainer.i;
        // Listed in final order, because a debug result skips Standings.Ranked: the player, second
        // here, gets index 1.
        data.roundEndPositions =
        [
            .. Enumerable.Range(1, Standings.Participants).Select(place =>
                new Position(place == 2 ? data.playerName : $"debug_{place}", playedTime: 10 + place, moves: place)),
        ];
        ResultMatch(debug: true);
    }

    public void TestResultAdd300Xp() => FillResultBar(ScoreManager.i.GrantXp(DeveloperResultXp, 0, this));

    public void AddChestButton() => AddChest(GetChest(checkOnly: false));

    public void RemoveAllChests()
    {
        foreach (var slot in chestSlots)
            slot.RemoveChest();
    }

    public void UnlockChests()
    {
        foreach (var slot in chestSlots)
            slot.SetState(ChestSlot.State.Unlocked);
    }

    public void OpenClickedChest() => clickedChest?.SetState(ChestSlot.State.Unlocked);
}
