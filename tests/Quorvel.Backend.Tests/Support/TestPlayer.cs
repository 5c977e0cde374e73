/*
 * Plays one device against any IBackendConnection, so the same steps run in-process and over
 * HTTPS. Join makes a player with a new device id and logs in, which gives the later calls their
 * session. Game actions go through Call, which sends a named function by ExecuteFunction and reads
 * its typed result, or through Number when a single integer is wanted.
 */
using System.Text.Json;

namespace Quorvel.Backend.Tests;

/// <summary>One device, speaking to a backend as the game does.</summary>
sealed class TestPlayer(IBackendConnection connection, string device)
{
    public BackendClient Client { get; } = new(connection, device);

    public string Id { get; private set; } = "";

    public static async Task<TestPlayer> Join(IBackendConnection connection, ArgsLogin? upload = null)
    {
        var player = new TestPlayer(connection, Secrets.New());
        await player.LogIn(upload);
        return player;
    }

    /// <summary>The upload of a player who is past the tutorial, with empty slots.</summary>
    public static ArgsLogin With(int coins = 500, int gems = 10, int xp = 0) =>
        new() { coins = coins, gems = gems, stats = { xp = xp, chestsUnlocked = 1 } };

    public async Task<ResultLogin> LogIn(ArgsLogin? upload = null)
    {
        Id = (await Client.LogInWithDevice()).PlayFabId;
        // NoProgress in place of a coin count says that the device brings no progress.
        return await Call<ResultLogin>("LoadPlayerData", upload ?? new ArgsLogin { coins = ArgsLogin.NoProgress });
    }

    public Task<ResultLogin> State() => Call<ResultLogin>("ReloadData", null);

    public async Task<(int Coins, int Gems)> Wallet()
    {
        var state = await State();
        return (state.coins, state.gems);
    }

    /// <summary>
    /// Throws when the player has no item of this name, or two.
    /// </summary>
    public async Task<ResultItems.Item> Item(string name) =>
        (await State()).items.items.Single(item => item.name == name);

    /// <summary>
    /// Returns the price of the match; a caller gives a requestId when it wants to name this start
    /// later, as in Abandon.
    /// </summary>
    public Task<int> Start(int tour = 0, string? requestId = null) => Number("StartGame", new { tour }, "price", requestId);

    public Task<int> Abandon(bool returnCoins) => Number("AbandonGame", new { returnCoins }, "returnedCoins");

    /// <summary>Gives back only the match that the start with this request id opened.</summary>
    public Task<int> Abandon(string start) =>
        Number("AbandonGame", new { returnCoins = true, start }, "returnedCoins");

    /// <summary>
    /// Only the position and the rating vary; the other figures are the same for each match.
    /// </summary>
    public Task<ResultGameFinished> Finish(int position, bool rateUs = false, string? requestId = null) =>
        Call<ResultGameFinished>(
            "GameFinished", new { position, holesInOne = 1, shots = 9, falls = 2, rateUs }, requestId);

    public async Task<ResultGameFinished> Play(int position, bool rateUs = false)
    {
        Assert.True(await Start() > 0);
        return await Finish(position, rateUs);
    }

    public Task<ResultChestOpened> OpenChest(int slot, bool buy = false, bool shop = false) =>
        Call<ResultChestOpened>("OpenChest", new { slot, buy, shop });

    public Task<int> Buy(string item) => Number("BuyItem", new { item }, "price");

    public Task<int> ClaimCoins(bool ad) => Number("ClaimExtraCoins", new { ad }, "coins");

    public Task<ResultCouponClaimed> ClaimCoupon(string name) => Call<ResultCouponClaimed>("ClaimCoupon", new { name });

    /// <summary>
    /// Null arguments are sent as none, not as an empty object. The result must be present: an
    /// answer without one throws on Value.
    /// </summary>
    public async Task<T> Call<T>(string function, object? arguments, string? requestId = null)
    {
        var call = new FunctionCall(
            FunctionCall.FullName(function), arguments is null ? null : WireJson.ToElement(arguments));
        return WireJson.Read<T>((await Client.Call(Api.ExecuteFunction, call, requestId)).FunctionResult!.Value);
    }

    /// <summary>
    /// The answer is read as raw JSON, and a member that is missing or no integer throws, so a
    /// renamed field fails the test and does not read as 0.
    /// </summary>
    async Task<int> Number(string function, object arguments, string member, string? requestId = null) =>
        (await Call<JsonElement>(function, arguments, requestId)).GetProperty(member).GetInt32();
}
