using System.Globalization;

namespace Quorvel.Game;

/// <summary>
/// The game's one entry to the backend: the online switch, the game clock, names and the cloud functions.
/// </summary>
public sealed partial class PFManager : PersistentManager<PFManager>
{
    /// <summary>The backend is wanted. Callers ask <see cref="UsePlayFab"/>.</summary>
    public bool usePlayFab;

    DateTime timeOnLogin;
    long timestampOnLogin;

    public static PFManager I => i;

    public bool UsePlayFab => usePlayFab
        && Datacontainer.i is { recordGame: false, loadWithoutPlays: false, testVersion: false, saveLocally: false };

    public bool IsLoggedIn => !string.IsNullOrEmpty(PFLogin.I.PlayerID) && PFLogin.I.Result != null;

    /// <summary>The loading scene has to run <see cref="Login"/> before the game goes on.</summary>
    public bool NeedsLogin => UsePlayFab && (!IsLoggedIn || isOutOfStep || requestsBeingResent > 0);

    /// <summary>
    /// The clock of every timer, in UTC: with the backend its time, without it the device's as the game started. It
    /// runs evenly from there, whatever is done to the device's clock or its time zone meanwhile.
    /// </summary>
    public DateTime CurrentTime => timeOnLogin + Clock.GetElapsedTime(timestampOnLogin);

    /// <summary>Its timestamps run evenly, whatever is done to the device's clock.</summary>
    static TimeProvider Clock => App.Current.Settings.Clock;

    public void SetCurrentTime(DateTime serverTime)
    {
        timeOnLogin = serverTime;
        timestampOnLogin = Clock.GetTimestamp();
    }

    /// <summary>One step towards being logged in. It may end without success.</summary>
    public async Routine Login()
    {
        var login = PFLogin.I;
        await Wait.Until(() => requestsBeingResent == 0);
        if (string.IsNullOrEmpty(login.PlayerID))
            await login.Login();
        else if (login.Result == null || isOutOfStep)
            await login.LoadPlayerData();

        if (login.Error == null)
            isOutOfStep = false;
    }

    public bool IsUsingDefaultName(string name) =>
        PFLogin.I.Result?.initialValuesConfig.name is { } prefix
        && name.Length == prefix.Length + PlayerName.SuffixLength
        && name.StartsWith(prefix, StringComparison.Ordinal)
        && EndsInNumber(name);

    /// <summary>A name as it is shown: without the digits that the backend added to make it unique.</summary>
    public string ParseName(string name) =>
        UsePlayFab && name.Length > PlayerName.SuffixLength && EndsInNumber(name) && !IsUsingDefaultName(name)
            ? name[..^PlayerName.SuffixLength]
            : name;

    /// <param name="callback">Gets the name as the backend has stored it.</param>
    public void SetName(string name, Action<string> callback) => SendWithDialog(
        BackendLink.Request(Api.UpdateUserTitleDisplayName, new PlayerName(name)),
        stored => callback(stored.DisplayName));

    protected override void Awake() => SetCurrentTime(Device.UtcNow);

    static bool EndsInNumber(string name) =>
        int.TryParse(name.AsSpan()[^PlayerName.SuffixLength..], CultureInfo.InvariantCulture, out _);
}
