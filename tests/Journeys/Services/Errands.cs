using System.Text.Json.Nodes;
using Quorvel.Desktop;

namespace Quorvel.Journeys;

static class Errands
{
    extension(GameDriver game)
    {
        public (int Coins, int Gems) Balance => game.Read(() => (ScoreManager.i.GetCoins(), ScoreManager.i.GetGems()));

        /// <summary>The lines of the analytics file.</summary>
        public List<JsonNode> Events =>
            [.. File.ReadLines(Path.Combine(game.DataFolder, AnalyticsFile.FileName))
                .Select(line => JsonNode.Parse(line)!)];

        public List<JsonNode> ParametersOf(string eventName) =>
            [.. game.Events.Where(line => (string?)line["event"] == eventName).Select(line => line["parameters"]!)];

        /// <summary>
        /// Kills the game and logs in again, which brings the backend's balance if there is a backend.
        /// </summary>
        public void ComeBack()
        {
            game.Restart();
            game.UntilRestarted();
            game.Wait(1);
        }
    }
}
