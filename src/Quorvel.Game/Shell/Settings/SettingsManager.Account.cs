/*
 * Runs the account part of the settings: it passes presses to PFLogin and opens and shuts the
 * windows for login, recovery and confirmation. The confirmation window serves two questions, and
 * the flag that AskToConfirm sets decides which of them Logout carries out. An account conflict
 * opens the recovery window, where the player recovers the account or goes on to confirm the
 * current one. FollowAccount and StopFollowingAccount belong together, or PFLogin would go on
 * calling a menu that is gone.
 */
namespace Quorvel.Game;

public sealed partial class SettingsManager
{
    public Node googleAccountItem = null!;
    public Node googleAccountLoginButton = null!;
    public Node googleAccountLogoutButton = null!;
    public Label logoutWindowHeaderText = null!;
    public Label logoutWindowBodyText = null!;
    public Transition accountLoginTransition = null!;
    public Transition accountRecoveryTransition = null!;
    public Transition accountLogoutTransition = null!;

    /// <summary>The logout window asks about logging out; otherwise about moving the account to this game.</summary>
    bool logoutWindowLogoutAction;

    /// <param name="close">The button is that of the window which offers the login.</param>
    public void OnLoginViewButtonClick(bool close)
    {
        Click();
        PFLogin.I.LoginPressed();
        // Two buttons share this handler, and only the one inside the login window has a window to
        // shut.
        if (close)
            accountLoginTransition.DisableTransition();
    }

    public void OnLogoutViewButtonClick() => AskToConfirm(isLogout: true);

    public void OnAccountLoginExitClick() => ClickShut(accountLoginTransition);

    public void OnAccountRecoveryExitClick() => ClickShut(accountRecoveryTransition);

    public void OnLogoutExitClick() => ClickShut(accountLogoutTransition);

    public void RecoverAccount()
    {
        ClickShut(accountRecoveryTransition);
        PFLogin.I.RecoverAccountPressed();
    }

    public void UseCurrentAccount()
    {
        accountRecoveryTransition.DisableTransition();
        AskToConfirm(isLogout: false);
    }

    public void Logout()
    {
        ClickShut(accountLogoutTransition);
        // The confirm button for both questions ends here: the flag is true after
        // OnLogoutViewButtonClick and false after UseCurrentAccount.
        if (logoutWindowLogoutAction)
            PFLogin.I.LogoutPressed();
        else
            PFLogin.I.UseCurrentAccountPressed();
    }

    public void UpdateAccountButtons(bool loggedIn)
    {
        googleAccountLoginButton.Active = !loggedIn;
        googleAccountLogoutButton.Active = loggedIn;
    }

    public void ShowAccountRecoveryWindow() => Show(accountRecoveryTransition);

    void FollowAccount()
    {
        PFLogin.I.OnAccountStatusChanged += UpdateAccountButtons;
        PFLogin.I.OnAccountConflict += ShowAccountRecoveryWindow;
    }

    void StopFollowingAccount()
    {
        // Reads Instance with a null check, so that nothing happens if PFLogin does not exist at
        // this point.
        PFLogin.Instance?.OnAccountStatusChanged -= UpdateAccountButtons;
        PFLogin.Instance?.OnAccountConflict -= ShowAccountRecoveryWindow;
    }

    void ShowAccount()
    {
        googleAccountItem.Active = PFManager.I.UsePlayFab;
        UpdateAccountButtons(PFLogin.I.HasLinkedGoogle);
        // The login is offered only if PlayFab is in use, no Google account is linked and
        // DoNotOfferLogin is false. Showing the window also stores that the offer was made.
        if (!PFManager.I.UsePlayFab || PFLogin.I.HasLinkedGoogle || PFLogin.I.DoNotOfferLogin)
            return;

        Show(accountLoginTransition);
        Prefs.SetInt(PFLogin.LoginOfferedKey, 1);
    }

    void AskToConfirm(bool isLogout)
    {
        // The flag and both texts must change together, since Logout acts on the flag while the
        // player goes by the texts.
        logoutWindowLogoutAction = isLogout;
        logoutWindowHeaderText.Text = (isLogout ? LString.LOGOUT : LString.NEW_ACCOUNT).Translated();
        logoutWindowBodyText.Text = (isLogout ? LString.LOGOUT_WARNING : LString.NEW_ACCOUNT_WARNING).Translated();
        ClickOpen(accountLogoutTransition);
    }
}
