/*
 * Plays matches against a backend and keeps a ledger of what the answers say the player owns.
 * LogIn has to come first, as it creates the ledger that PlayOnce and BalancesMatch use. Requests
 * pass through Call, which times the answered ones, counts failures and resends. BalancesMatch
 * finally asks the server for its state and holds it against the ledger.
 */
using System.Diagnostics;
using System.Text.Json;
using Quorvel.Backend;

namespace Quorvel.Dev;

/// <summary>A player without a game, who plays, opens chests and buys as fast as the server answers.</summary>
/// <remarks>
/// It needs the test store. A call that gets no answer counts as failed, and is sent again as the game would.
/// </remarks>
public sealed class LoadPlayer(IBackendConnection connection, int seed)
{
    const int LowBalance = 200;
    const int MaxResends = 600;
    static readonly TimeSpan ResendPause = TimeSpan.FromMilliseconds(100);

    readonly BackendClient client = new(connection, Secrets.New());
    readonly Random random = new(seed);
    Ledger ledger = null!;

    /// <summary>How long each answered call took.</summary>
    public List<double> Milliseconds { get; } = [];

    public int Failures { get; private set; }

    public async Task LogIn() => ledger = new Ledger(
        await Function<ResultLogin>("LoadPlayerData", new ArgsLogin { coins = ArgsLogin.NoProgress }));

    /// <summary>One match, and the spending that follows it.</summary>
    public async Task PlayOnce()
    {
        await TopUp();
        // The ledger's balance is read before the await and written after it, so two rounds of one
        // player must not overlap: the later write would undo the other's change.
        ledger.Coins -= await Number("StartGame", new { tour = 0 }, "price");
        // About one match in ten is abandoned, and ends without a report, a chest or a purchase.
        if (random.Next(10) == 0)
        {
            ledger.Coins += await Number("AbandonGame", new { returnCoins = true }, "returnedCoins");
            ledger.Coins += await Number("ClaimExtraCoins", new { ad = random.Next(2) == 0 }, "coins");
            return;
        }

        var report = new { position = random.Next(5), holesInOne = 0, shots = 9, falls = 1, rateUs = false };
        var match = await Function<ResultGameFinished>("GameFinished", report);
        ledger.Add(match);
        if (match.chestSlot >= 0)
        {
            var slot = match.chestSlot;
            // The same slot is opened twice, first without buying and then with it; the ledger
            // books the cost and cards of both answers.
            foreach (var buy in new[] { false, true })
                ledger.Add(await Function<ResultChestOpened>("OpenChest", new { slot, buy, shop = false }));
        }

        // A price of 0 or less counts as no purchase, and leaves the ledger as it was.
        if (ledger.NextToBuy is { } item
            && await Number("BuyItem", new { item = item.name }, "price") is > 0 and var price)
        {
            ledger.Buy(item, price);
            await Function<JsonElement>("UseItem", new { item = item.name });
        }
    }

    /// <summary>Whether the server holds exactly what its answers have added up to.</summary>
    public async Task<bool> BalancesMatch() => ledger.Matches(await Function<ResultLogin>("ReloadData", new { }));

    async Task TopUp()
    {
        // A balance below 200 gets one pack, however large the pack is; at exactly 200 nothing is
        // bought.
        if (ledger.Coins < LowBalance)
            ledger.Coins += await BuyPack(RewardType.Coin);
        if (ledger.Gems < LowBalance)
            ledger.Gems += await BuyPack(RewardType.Gem);
    }

    async Task<int> BuyPack(RewardType currency)
    {
        var pack = EconomyTables.BuiltIn.Packs.Last(pack => pack.Currency == currency);
        var receipt = await Call(Api.BuyFromTestStore, new StoreOrder(pack.Id));
        // The store's receipt has to be handed to the backend for validation before the pack's
        // amount is counted as owned.
        await Call(Api.ValidateGooglePlayPurchase, new(receipt.Json, receipt.Signature, 0, StorePack.PriceCurrency));
        return pack.Amount;
    }

    async Task<int> Number(string function, object arguments, string member) =>
        (await Function<JsonElement>(function, arguments)).GetProperty(member).GetInt32();

    async Task<T> Function<T>(string name, object arguments)
    {
        var answer = await Call(Api.ExecuteFunction, new(FunctionCall.FullName(name), WireJson.ToElement(arguments)));
        return WireJson.Read<T>(answer.FunctionResult!.Value);
    }

    async Task<TResult> Call<TRequest, TResult>(Operation<TRequest, TResult> operation, TRequest request)
    {
        // Drawn once, outside the loop, so that resends carry the same id: a request that was
        // carried out but lost its answer can then be told from a new one.
        var requestId = BackendClient.NewRequestId();
        for (var resends = 0; ; resends++)
        {
            // Restarted for each attempt, so the recorded time leaves out failed attempts and the
            // pauses between them.
            var began = Stopwatch.GetTimestamp();
            try
            {
                var result = await client.Call(operation, request, requestId);
                Milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
                return result;
            }
            catch (BackendException failure)
            {
                Failures++;
                // A final error is thrown at once. Others are thrown only after the 601st attempt,
                // by which time the pauses alone have taken about 60 s.
                if (failure.Error.IsFinal() || resends == MaxResends)
                    throw;
                await Task.Delay(ResendPause);
            }
        }
    }
}
