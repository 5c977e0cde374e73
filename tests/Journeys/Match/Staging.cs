namespace Quorvel.Journeys;

/// <summary>Takes a match through its screens against opponents whose results the test has chosen.</summary>
static class Staging
{
    public static AllData Play(int moves, float seconds) =>
        new() { moves = moves, playTime = seconds, waitedTimes = [seconds], ballTransforms = [default] };

    /// <summary>Opponents who all finish together, late enough for the bot to hole first.</summary>
    public static AllData[] Slow(params int[] moves) => [.. moves.Select((count, k) => Play(count, 60 + k))];

    /// <summary>Three opponents who start the countdown at once, and a fourth who never arrives.</summary>
    public static AllData[] Hasty() => [Play(4, 2), Play(5, 3), Play(5, 4), Play(9, 100)];

    extension(GameDriver game)
    {
        public Datacontainer Data => game.Read(() => Datacontainer.i);

        public int Coins => game.Read(() => ScoreManager.i.GetCoins());

        /// <summary>Waits in the loading scene until the round's plays are there and its level loads.</summary>
        public void UntilMatched() =>
            game.Until(() => Scenes.ActiveName == "Loading" && LoadingManager.i.IsLeaving, "the opponents");

        public void EnterLevel(params AllData[] plays)
        {
            game.UntilMatched();
            game.Data.loadedPlays = [.. plays];
            game.Until(() => GameManager.Exists, "the level");
        }

        public void UntilGo() => game.Until(() => BallController.i.CanShoot, "GO");

        /// <summary>Plays a round to its end, and gives the player's strokes.</summary>
        public int PlayAgainst(AllData[] plays)
        {
            game.EnterLevel(plays);
            var round = game.Read(() => GameManager.i);
            game.PlayRound();
            return round.moves;
        }

        public void UntilHomeWithoutResult()
        {
            game.UntilScene("MainMenu");
            game.Until("Play");
            game.Wait(6);
            Assert.Equal(0, game.Data.nextLevel);
            Assert.Equal(0, game.IntPref(StatsManager.Stat.GamesPlayed));
        }
    }
}
