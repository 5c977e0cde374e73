namespace Quorvel.Journeys;

static class OnlineSteps
{
    extension(GameDriver game)
    {
        /// <summary>Runs a task of the game to its end.</summary>
        public T Finish<T>(Func<T> task) where T : Routine
        {
            var routine = game.Read(task);
            game.Do(() => Scenes.PersistentRoot.Run(routine));
            game.Until(() => routine.IsDone, "the task");
            return routine;
        }

        /// <summary>Makes a request of the gateway, and waits for its callback.</summary>
        public T Ask<T>(Action<Action<T>> request)
        {
            var answers = new List<T>();
            game.Do(() => request(answers.Add));
            game.Until(() => answers.Count > 0, "the answer");
            return answers.Single();
        }

        /// <summary>What the backend holds for the player.</summary>
        public ResultLogin ServerState() => game.Ask<ResultLogin?>(answer => PFManager.I.ReloadData(answer))!;

        public void UntilMenu()
        {
            game.UntilScene("MainMenu");
            game.UntilUncovered();
        }
    }
}
