namespace Quorvel.Dev;

public sealed partial class GameDriver
{
    static readonly string[] Rivals = ["Marisol", "BogeyMan", "Teodor", "Putt Putt 99"];

    /// <summary>
    /// Comes back to the menu as from a match that has ended with the player in a place, 0 for the winner. It stops
    /// in the result screen's first frame.
    /// </summary>
    public void EndMatchIn(int place)
    {
        Do(() =>
        {
            var data = Datacontainer.i;
            var names = Rivals.ToList();
            names.Insert(place, data.playerName);
            data.roundEndPositions = [.. names.Select((name, row) => new Position(name, 30, 7 + row, isInHole: true))];
            data.enemyAvatars = Rivals.ToDictionary(name => name, name => data.GetEnemyIcon(name).iconSprite!);
            data.levelFamilyName = data.lastMapPlayed;
            data.roundEnd = true;
            MainMenuManager.OweResult();
            Scenes.Load(SceneIndex.MainMenu);
        });
        Frame();
    }

    /// <summary>Taps the home screen's arrows until it shows this tour.</summary>
    public void TurnTo(Tour tour)
    {
        int PagesToGo() => (int)tour - Read(() => MainMenuManager.i.selectedLevel);

        for (int taps = Math.Abs(PagesToGo()); taps > 0; taps--)
            TapWhenReady(PagesToGo() > 0 ? "NextTour" : "PreviousTour");
    }

    /// <summary>Clicks through the result screen until it has gone.</summary>
    public void SkipResult()
    {
        Until("ResultScreen");
        for (var deadline = Seconds + Patience; Shows("ResultScreen"); Wait(0.1f))
        {
            if (Seconds > deadline)
                throw Failure("The result screen does not close.");
            Tap("ResultScreen");
        }
    }
}
