/*
 * Routes each named call of the game to a rule of PlayerEconomy. The constructor fills a table
 * from full function name to delegate, and Execute looks the name up and runs the delegate within
 * PlayerEconomy.Apply, which loads the progress beforehand and stores it afterwards. Arguments are
 * parsed inside that run, just before the rule, so a rule receives a typed record rather than raw
 * JSON. A rule that throws ends Apply before its update, so progress changed in memory is not
 * stored.
 */
using System.Text.Json;

namespace Quorvel.Backend;

/// <summary>The functions through which the game changes a player's progress.</summary>
sealed class CloudFunctions
{
    readonly Dictionary<string, Func<Call, PlayerEconomy, JsonElement, Task<object>>> functions = [];
    readonly BackendSettings settings;

    public CloudFunctions(BackendSettings settings, Coupons coupons)
    {
        this.settings = settings;
        Add<ArgsLogin>("LoadPlayerData", LoadPlayerData);
        Add<NoArguments>("ReloadData", async (call, player, _) => player.Describe(await Players.NameOf(call)));
        // The request's id is kept with the match, so that AbandonGame can later be told through
        // start to drop this match and no other.
        Add<TourChoice>("StartGame", (call, player, choice) =>
            Task.FromResult<object>(new { price = player.StartGame(choice.tour, call.RequestId) }));
        Add<Abandon>(
            "AbandonGame", (player, how) => new { returnedCoins = player.AbandonGame(how.returnCoins, how.start) });
        Add<MatchReport>("GameFinished", (player, report) => player.FinishGame(report, settings.ShortestMatch));
        // With shop set, the slot number picks a shop offer and buy is ignored; otherwise it picks
        // one of the player's own slots.
        Add<ChestChoice>("OpenChest", (player, chest) =>
            chest.shop ? player.OpenShopChest(chest.slot) : player.OpenSlot(chest.slot, chest.buy));
        Add<ExtraCoins>("ClaimExtraCoins", (player, coins) => player.ClaimExtraCoins(coins.ad));
        Add<ItemChoice>("BuyItem", (player, choice) => new { price = player.BuyItem(choice.item) });
        Add<ItemChoice>("UseItem", UseItem);
        Add<CouponChoice>(
            "ClaimCoupon", async (call, player, code) => player.Grant(await coupons.Take(call, code.name)));
    }

    /// <summary>The two that only describe the player. Their answers are large, and better fresh than kept.</summary>
    public static bool IsRepeatable(FunctionCall function) =>
        function.FunctionName == FunctionCall.FullName("LoadPlayerData")
        || function.FunctionName == FunctionCall.FullName("ReloadData");

    public static bool IsCouponClaim(FunctionCall function) =>
        function.FunctionName == FunctionCall.FullName("ClaimCoupon");

    public async Task<FunctionAnswer> Execute(Call call, FunctionCall request)
    {
        if (!functions.TryGetValue(request.FunctionName, out var function))
            throw new BackendException(ErrorCode.NotFound, "This server does not know that function.");

        var arguments = request.FunctionParameter ?? WireJson.ToElement(new NoArguments());
        var result = await PlayerEconomy.Apply(call, player => function(call, player, arguments));
        return new FunctionAnswer(WireJson.ToElement(result));
    }

    async Task<object> LoadPlayerData(Call call, PlayerEconomy player, ArgsLogin upload)
    {
        // Awaited before the conditions below, so it runs at every login, even for a player whose
        // progress will not be touched.
        var isFirstOfDevice = await Devices.TakeUpload(call);
        // An upload can only replace the starting set: once progress is stored, IsNew is false.
        if (player.IsNew && isFirstOfDevice && settings.AcceptUploadedProgress && upload.coins >= 0)
        {
            player.Import(upload, settings.TrustUploadedProgress);
            var name = Players.Visible(upload.name).Trim();
            if (Require.IsText(name, 1, PlayerName.MaxLength) && name != EconomyTables.BuiltIn.Start.NamePrefix)
                await Players.Rename(call, new PlayerName(name));
        }
        return player.Describe(await Players.NameOf(call));
    }

    /// <summary>The profile follows at once, so that the player's ghosts wear what the player does.</summary>
    static async Task<object> UseItem(Call call, PlayerEconomy player, ItemChoice choice)
    {
        var item = player.UseItem(choice.item);
        // The column name cannot be an SQL parameter, so it is looked up by the item's kind
        // instead of being taken from the request. An item that is not owned has thrown above,
        // which leaves the profile as it was.
        await call.Sql.Execute(
            $"""UPDATE profiles SET "{CloudDocuments.ProfileFields[item.Kind]}" = @Name WHERE id = @PlayerId""",
            new { item.Name, call.PlayerId });
        return new Done();
    }

    /// <summary>
    /// The closure fixes T, so that functions with different argument records fit one dictionary
    /// type. A name added twice keeps the later function.
    /// </summary>
    void Add<T>(string name, Func<Call, PlayerEconomy, T, Task<object>> function) =>
        functions[FunctionCall.FullName(name)] = (call, player, arguments) =>
            function(call, player, BackendService.Parse(() => WireJson.Read<T>(arguments)));

    /// <summary>
    /// Chosen by a lambda of two parameters, for rules that neither await nor need the call.
    /// </summary>
    void Add<T>(string name, Func<PlayerEconomy, T, object> rule) =>
        Add<T>(name, (_, player, arguments) => Task.FromResult(rule(player, arguments)));

    sealed record NoArguments;

    sealed record TourChoice(int tour);

    /// <param name="start">The id of the request that opened the match, when only that match is to be abandoned.</param>
    sealed record Abandon(bool returnCoins, string? start = null);

    sealed record ChestChoice(int slot, bool buy, bool shop);

    sealed record ExtraCoins(bool ad);

    sealed record ItemChoice(string item);

    sealed record CouponChoice(string name);
}
