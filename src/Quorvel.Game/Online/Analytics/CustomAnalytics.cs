namespace Quorvel.Game;

/// <summary>The names and parameters of the game's analytics events. Its callers decide when they happen.</summary>
public sealed class CustomAnalytics : PersistentManager<CustomAnalytics>
{
    static readonly (string, object) Version = ("app_version", Device.AppVersion);

    static IAnalyticsService Service => App.Current.Service<IAnalyticsService>();

    public void PlayTour(
        int tourId, int unlockedTourId, int coins, int gems, int playerLevel, int matchStartCount) => Send(
        "play_tour",
        ("tour_id", tourId),
        ("unlocked_tour_id", unlockedTourId),
        ("player_level", playerLevel),
        ("number_of_coins", coins),
        ("number_of_stones", gems),
        ("f_id", matchStartCount),
        Version);

    public void StartGame(bool firstTime) => Send("start_game", Version, ("first_time", firstTime ? 1 : 0));

    public void TourUnlocked(int tourNumber, int levelsPlayed) =>
        Send("tour_unlocked", ("number_of_tour", tourNumber), ("levels_played", levelsPlayed), Version);

    public void LevelCompleted(
        int levelNumber,
        int strokesCount,
        int falloutsCount,
        float duration,
        int ranking,
        bool completed,
        PlayDifficulty playDifficulty,
        int matchStartCount) => Send(
        "level_completed",
        Version,
        ("game_level", levelNumber),
        ("number_of_strokes", strokesCount),
        ("number_of_fallouts", falloutsCount),
        ("duration", duration),
        ("ranking", ranking),
        ("completed", completed),
        ("play_difficulty", (int)playDifficulty),
        ("f_id", matchStartCount));

    public void Tutorial1(int strokesCount) => Send("tutorial_1", Version, ("number_of_strokes", strokesCount));

    public void Tutorial2(int ranking) => Send("tutorial_2", Version, ("ranking", ranking));

    public void Tutorial3() => Send("tutorial_3", Version);

    public void RatePopUpOpen() => Send("rate_pop_up_open_2", Version);

    public void RatePopUpSubmit() => Send("rate_pop_up_submit_2", Version);

    public void OpenChest(bool withGems, ChestType chest) =>
        Send("open_chest", Version, ("with_stone", withGems), ("chest_id", (int)chest));

    public void WatchAds(int positionIndex) => Send("watch_ads", Version, ("position_idx", positionIndex));

    public void ChangeBall(string name) => Send("change_ball", Version, ("name", name));

    public void ChangeTrail(string name) => Send("change_trail", Version, ("name", name));

    public void ChangeHoleEffect(string name) => Send("change_hole_effect", Version, ("name", name));

    public void ChangeAvatar(string name) => Send("change_avatar", Version, ("name", name));

    public void ChangeHat(string name) => Send("change_hat", Version, ("name", name));

    public void Transaction(string productId, decimal amount, string currency) => Report(
        "transaction",
        Service.Transaction(productId, amount, currency),
        ("product_id", productId),
        ("amount", amount),
        ("currency", currency));

    static void Send(string name, params (string Name, object Value)[] parameters) =>
        Report(name, Service.CustomEvent(name, parameters), parameters);

    static void Report(string name, AnalyticsResult result, params (string Name, object Value)[] parameters) =>
        Log.Info(
            $"Analytics {name}: {result}; {string.Join(", ", parameters.Select(it => $"{it.Name} = {it.Value}"))}");
}
