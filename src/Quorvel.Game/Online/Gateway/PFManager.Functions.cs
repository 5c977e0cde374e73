namespace Quorvel.Game;

// One method for each cloud function. A callback is dropped if the scene that asked has gone: see PFManager.Sending.
public sealed partial class PFManager
{
    PlayFabFunction<ResultGameFinished>? owedResult;

    /// <param name="callback">Gets the fee charged; 0 or less refuses the start.</param>
    public void StartGame(int tour, Action<int> callback)
    {
        var start = Call("StartGame", ("tour", tour));
        SendWithDialog(
            start.AsRequest(),
            Member("price", callback),
            onCancel: error =>
            {
                // The backend may have opened the match and taken its fee; the next start would forfeit that match.
                if (!error.IsFinal())
                    Call("AbandonGame", ("returnCoins", true), ("start", start.requestId)).Owe();
            });
    }

    /// <param name="callback">Gets the coins given back.</param>
    public void AbandonGame(bool returnCoins, Action<int>? callback = null)
    {
        var request = Function<AnyResult>("AbandonGame", returnCoins, ("returnCoins", returnCoins));
        var onAnswer = Member("returnedCoins", coins => callback?.Invoke(coins));
        if (returnCoins)
        {
            SendUntilAnswered(request, onAnswer);
        }
        else
        {
            request.onResult = answer =>
            {
                LoadingOverlay.I.SetActive(false);
                onAnswer(answer);
            };
            request.Execute();
        }
    }

    /// <summary>
    /// Stores the result of a match from the frame its last round ends, so that neither a kill nor a closed game
    /// loses it. <see cref="FinishGame"/> sends it, or the next login does.
    /// </summary>
    public void OweResult(int position, int holesInOne, int shots, int falls, bool rateUs) =>
        owedResult = Result(position, holesInOne, shots, falls, rateUs).Owe();

    /// <summary>Sends the result that <see cref="OweResult"/> has stored, or else this one.</summary>
    /// <param name="callback">Gets null when there is nothing to pay out.</param>
    public void FinishGame(
        int position, int holesInOne, int shots, int falls, bool rateUs, Action<ResultGameFinished?> callback)
    {
        var result = owedResult ?? Result(position, holesInOne, shots, falls, rateUs).Owe();
        owedResult = null;
        SendUntilAnswered(result.AsRequest(), callback, onCancel: _ => callback(null));
    }

    public void OpenChest(int slot, bool buy, bool shop, Action<ResultChestOpened> callback) => SendWithDialog(
        Function<ResultChestOpened>("OpenChest", ("slot", slot), ("buy", buy), ("shop", shop)),
        answer =>
        {
            if (answer != null)
                callback(answer);
        });

    /// <param name="ad">The coins for a video, not the daily gift.</param>
    /// <param name="callback">Gets the coins granted, and when the next are due.</param>
    public void ClaimCoins(bool ad, Action<int, DateTime?> callback)
    {
        var request = Function<AnyResult>("ClaimExtraCoins", owed: ad, ("ad", ad));
        if (ad)
            SendUntilAnswered(request, Report, onCancel: _ => Report(null));
        else
            SendWithDialog(request, Report, onCancel: _ => Report(null));

        void Report(AnyResult? answer)
        {
            if (answer?.Int("coins") is { } coins && answer.Long("nextUnlockTime") is { } next)
                callback(coins, PackedTime.Unpack(next));
            else
                callback(0, null);
        }
    }

    /// <param name="callback">Gets the coins charged; 0 or less when it was not bought.</param>
    public void BuyItem(string name, Action<int> callback) =>
        SendWithDialog(Function<AnyResult>("BuyItem", ("item", name)), Member("price", callback));

    /// <param name="callback">Called at once: nothing waits for the answer.</param>
    public void UseItem(string name, Action? callback = null)
    {
        Function<AnyResult>("UseItem", ("item", name)).Execute();
        callback?.Invoke();
    }

    /// <param name="callback">Gets null when it was refused.</param>
    public void ClaimCoupon(string name, Action<ResultCouponClaimed?> callback) => SendWithDialog(
        Function<ResultCouponClaimed>("ClaimCoupon", owed: true, ("name", name)),
        callback,
        onCancel: error =>
        {
            // A claim that found no answer is not refused: it stays owed, and the home screen is reloaded.
            if (error.IsFinal())
                callback(null);
        },
        takeOver: error =>
        {
            // The claim may have gone through all the same, and the player's state tells by how much.
            var timedOut = error.Code == ErrorCode.CloudScriptExecutionTimeLimitExceeded;
            if (timedOut)
                ReloadData(state => callback(state == null ? null : GainsIn(state)));
            return timedOut;
        });

    public void ReloadData(Action<ResultLogin?> callback) => SendWithDialog(
        Function<ResultLogin>("ReloadData"), callback, onCancel: _ => callback(null), showOverlay: false);

    static ResultCouponClaimed GainsIn(ResultLogin state) => new()
    {
        coupon = { coins = state.coins - ScoreManager.i.GetCoins(), gems = state.gems - ScoreManager.i.GetGems() },
        stats = state.stats,
        grantedItems = { items = state.items.items.FindAll(item => item.currentCount > item.maxCount) },
    };

    static PFActionHandler<T?, BackendError> Function<T>(string name, params (string Key, object Value)[] parameters)
        where T : class => Function<T>(name, owed: false, parameters);

    /// <param name="owed">Kept on disk until the backend has taken it: see <see cref="OwedRequests"/>.</param>
    static PFActionHandler<T?, BackendError> Function<T>(
        string name, bool owed, params (string Key, object Value)[] parameters) where T : class
    {
        var function = Call<T>(name, parameters);
        return (owed ? function.Owe() : function).AsRequest();
    }

    static PlayFabFunction<ResultGameFinished> Result(int position, int holesInOne, int shots, int falls, bool rateUs) =>
        Call<ResultGameFinished>(
            "GameFinished",
            [("position", position), ("holesInOne", holesInOne), ("shots", shots), ("falls", falls), ("rateUs", rateUs)]);

    static PlayFabFunction<AnyResult> Call(string name, params (string Key, object Value)[] parameters) =>
        Call<AnyResult>(name, parameters);

    static PlayFabFunction<T> Call<T>(string name, (string Key, object Value)[] parameters) where T : class
    {
        var function = new PlayFabFunction<T>(name);
        foreach (var (key, value) in parameters)
            function.AddParameter(key, value);
        return function;
    }

    static Action<AnyResult?> Member(string member, Action<int> callback) => answer =>
    {
        if (answer?.Int(member) is { } value)
            callback(value);
    };
}
