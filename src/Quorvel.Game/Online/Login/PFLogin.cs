namespace Quorvel.Game;

/// <summary>
/// This device's player on the backend: logs in, sends up the local progress, and takes the backend's.
/// </summary>
public sealed partial class PFLogin : PersistentManager<PFLogin>
{
    const float UploadDelaySeconds = 2;

    readonly Backoff backoff = new();

    public static PFLogin I => i;

    /// <summary>Null until logged in.</summary>
    public string? PlayerID { get; private set; }

    public string? PlayerProfilePicture { get; private set; }

    /// <summary>Why the last step of the login failed, if it did.</summary>
    public string? Error { get; private set; }

    /// <summary>The failure of the last step of the login, for the player to read; null once a step succeeds.</summary>
    public BackendError? Failure { get; private set; }

    /// <summary>The player's state and the configuration, as they were at login.</summary>
    public ResultLogin? Result { get; private set; }

    public async Routine Login()
    {
        Error = null;
        var login = new DeviceLogin { AndroidDeviceId = BackendLink.Client.DeviceId, CreateAccount = true };
        if (await Attempt(BackendLink.Request(Api.LoginWithAndroidDeviceID, login)) is not { } session)
            return;

        PlayerID = session.PlayFabId;
        PlayerProfilePicture = session.AvatarUrl;
        HasLinkedGoogle = session.HasLinkedAccount;
        await LoadPlayerData();
    }

    public async Routine LoadPlayerData()
    {
        await Wait.RealSeconds(UploadDelaySeconds);
        Error = null;

        // What the backend owes the player comes first, so that the state which follows holds it.
        if (await OwedRequests.SendAll() is { } failure)
        {
            (Error, Failure) = (failure.Message, failure);
            Log.Warning("What the player is owed could not be sent: " + Error);
            await backoff.BeforeNextAttempt();
            return;
        }

        var function = new PlayFabFunction<ResultLogin>("LoadPlayerData").SetParameter(LoadLocalData());
        if (await Attempt(function.AsRequest()) is not { } state)
            return;

        Result = state;
        SetPlayerData();
    }

    /// <summary>Starts over from the splash, as whichever player the device now belongs to.</summary>
    public void RestartGame()
    {
        Error = PlayerID = PlayerProfilePicture = null;
        Result = null;
        doNotOfferLogin = true;
        HasLinkedGoogle = false;
        BackendLink.Client.ForgetSession();
        LoadingOverlay.I.SetActive(false);

        // Otherwise the loading scene would act on the last request, and start a match that nobody has paid for.
        LoadingManager.loadState = LoadState.NONE;
        Scenes.Load(SceneIndex.Splash);
    }

    /// <summary>The answer; or null, once it is time for the next attempt.</summary>
    async Routine<T?> Attempt<T>(PFActionHandler<T, BackendError> request)
    {
        T? answer = default;
        BackendError? failure = null;
        var hasEnded = false;
        request.onResult = result => (answer, hasEnded) = (result, true);
        request.onError = error => (failure, hasEnded) = (error, true);
        request.Execute();
        await Wait.Until(() => hasEnded);
        if (answer != null)
        {
            backoff.Reset();
            Failure = null;
            return answer;
        }

        Error = failure?.Message ?? "The server gave no answer.";
        Failure = failure;
        Log.Warning("Login failed: " + Error);
        if (failure?.IsFinal() == true)
        {
            LoadingOverlay.I.ShowError(failure, _ => LoadingOverlay.I.SetActive(false));
            await Wait.Until(() => !LoadingOverlay.I.IsShown);
        }
        await backoff.BeforeNextAttempt();
        return default;
    }
}
