/*
 * Ties the player to a Google account, and the device to a player. Each sign-in goes through
 * GoogleLogin, whose one-time code is then sent behind the overlay by PFManager.SendWithDialog.
 * Linking keeps the current player and may take over the name and picture; recovering and logging
 * out change whom the device belongs to, and so end in RestartGame. A refused link raises
 * OnAccountConflict, after which the link can be forced or the account's player recovered.
 */
namespace Quorvel.Game;

// A named account leads back to this player from any device.
public sealed partial class PFLogin
{
    public const string LoginOfferedKey = "LoginOffered";

    /// <summary>
    /// Set by RestartGame and held in memory only, unlike the saved LoginOfferedKey.
    /// </summary>
    bool doNotOfferLogin;

    public event Action<bool>? OnAccountStatusChanged;

    /// <summary>The account that was signed in to leads to another player.</summary>
    public event Action? OnAccountConflict;

    public event Action<string>? OnNameChanged;

    /// <summary>
    /// Each assignment raises the event, even when the value stays the same.
    /// </summary>
    public bool HasLinkedGoogle
    {
        get;
        private set
        {
            field = value;
            OnAccountStatusChanged?.Invoke(value);
        }
    }

    public bool DoNotOfferLogin =>
        doNotOfferLogin || Prefs.GetInt(LoginOfferedKey) == 1 || !Prefs.GetBool(Datacontainer.UI_ONBOARDING_DONE);

    /// <summary>
    /// Forced, because after a recovery the device may still be linked to the player it had before,
    /// and an unforced link would be refused.
    /// </summary>
    static DeviceLink ThisDevice => new() { AndroidDeviceId = BackendLink.Client.DeviceId, ForceLink = true };

    public void LoginPressed() => LinkGoogle(force: false);

    /// <summary>Moves the account to this player, away from the one that it led to.</summary>
    public void UseCurrentAccountPressed() => LinkGoogle(force: true);

    /// <summary>Makes this device that of the account's player.</summary>
    public void RecoverAccountPressed() => GoogleLogin((code, _, _) => PFManager.I.SendWithDialog(
        BackendLink.Request(Api.LoginWithGoogleAccount, new AccountLogin { ServerAuthCode = code }),
        _ => LinkDeviceID(RestartGame)));

    /// <summary>
    /// The restart waits for the unlinking to succeed. The next login by device ID, with
    /// CreateAccount set, then makes a new player instead of finding this one.
    /// </summary>
    public void LogoutPressed() =>
        PFManager.I.SendWithDialog(BackendLink.Request(Api.UnlinkAndroidDeviceID, ThisDevice), _ => RestartGame());

    public void LinkGoogle(bool force) => GoogleLogin((code, givenName, pictureUrl) => PFManager.I.SendWithDialog(
        BackendLink.Request(Api.LinkGoogleAccount, new AccountLink { ServerAuthCode = code, ForceLink = force }),
        _ => Linked(givenName, pictureUrl),
        takeOver: ReportConflict));

    /// <param name="callback">Gets the one-time code, the account's name, and its picture if it has one.</param>
    public void GoogleLogin(Action<string, string, string?> callback)
    {
        // Stays up when the callback runs; the request that the callback sends has to take it
        // down.
        LoadingOverlay.I.SetActive(true);
        Run(AskForCode());

        async Routine AskForCode()
        {
            // No result counts as cancelled. Retry opens the sign-in again, for a new code.
            if (await App.Current.Service<ISignInService>().SignIn() is { } signedIn)
            {
                callback(signedIn.ServerAuthCode, signedIn.GivenName, signedIn.PictureUrl);
                return;
            }

            LoadingOverlay.I.ShowError(LString.SIGN_IN_CANCELLED.Translated(), retry =>
            {
                if (retry)
                    Run(AskForCode());
            });
        }
    }

    /// <summary>
    /// Sent without handlers: nothing waits for the answer, and a failure opens no dialog.
    /// </summary>
    public static void UpdateProfilePicture(string url) =>
        BackendLink.Request(Api.UpdateAvatarUrl, new AvatarUrl(url)).Execute();

    /// <param name="done">Called on success and on failure alike.</param>
    public static void LinkDeviceID(Action done)
    {
        LoadingOverlay.I.SetActive(true);
        var request = BackendLink.Request(Api.LinkAndroidDeviceID, ThisDevice);
        request.onResult = _ => done();
        request.onError = _ => done();
        request.Execute();
    }

    /// <summary>
    /// Only a default name is replaced, so one that the player chose survives linking. The status
    /// is raised without waiting for the name or the picture.
    /// </summary>
    void Linked(string givenName, string? pictureUrl)
    {
        if (givenName != "" && PFManager.I.IsUsingDefaultName(Datacontainer.i.playerName))
            PFManager.I.SetName(givenName, AdoptName);
        if (!string.IsNullOrEmpty(pictureUrl))
            UpdateProfilePicture(pictureUrl);
        HasLinkedGoogle = true;
    }

    void AdoptName(string name)
    {
        // This is the name as stored, which may end in digits that the backend added; ParseName
        // cuts them off for display.
        Prefs.SetString(PrefKeys.PlayerName, name);
        Datacontainer.i.playerName = name;
        OnNameChanged?.Invoke(name);
    }

    bool ReportConflict(BackendError error)
    {
        // False leaves the failure to the usual dialog. True keeps that dialog from opening, so
        // the overlay has to be hidden here.
        if (error.Code != ErrorCode.LinkedAccountAlreadyClaimed)
            return false;

        LoadingOverlay.I.SetActive(false);
        OnAccountConflict?.Invoke();
        return true;
    }
}
