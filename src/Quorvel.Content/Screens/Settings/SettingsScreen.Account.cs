/*
 * Builds the three account windows: the offer to sign in, the choice between a recovered account
 * and the present one, and the check before logging out. Their buttons call methods of the
 * SettingsManager, and the logout window also leaves its title and body labels there to be filled
 * in.
 */
namespace Quorvel.Content;

public static partial class SettingsScreen
{
    const float ChoiceWidth = 744;
    /// <summary>
    /// One button's height and a gap of 36, which puts the upper choice clear of the one at the
    /// bottom.
    /// </summary>
    const float UpperChoice = SlabButton.DefaultHeight + 36;

    static Window AccountLogin(SettingsManager settings)
    {
        // Passes close: true, unlike the Login line of the main window, because this button sits
        // in a window of its own.
        var signIn = Buttons.Primary("OfferSignIn", LString.SIGN_IN_WITH_GOOGLE,
            () => settings.OnLoginViewButtonClick(close: true));
        // The tag's index 0 refers to the icon handed to WithIcons, and the old caption is read
        // back to follow it.
        signIn.Caption.WithIcons(Icons.Account).FillX(36).OneLine().Text = $"<sprite index=0> {signIn.Caption.Text}";
        return new("LoginWindow", LString.LOGIN, height: 1056, settings.OnAccountLoginExitClick)
        {
            Emblem(Icons.Account),
            Message(Labels.Of(LString.SIGN_IN_OFFER, TextStyles.Body), buttons: 2),
            signIn.Wide(ChoiceWidth).Bottom(UpperChoice),
            Buttons.Neutral("PlayAsGuest", LString.SIGN_IN_AS_GUEST, settings.OnAccountLoginExitClick)
                .Wide(ChoiceWidth).Bottom(),
        };
    }

    /// <summary>
    /// The close button has its own handler, so closing the window calls neither RecoverAccount nor
    /// UseCurrentAccount.
    /// </summary>
    static Window AccountRecovery(SettingsManager settings) =>
        new("RecoveryWindow", LString.ACCOUNT_RECOVERY, height: 1152, settings.OnAccountRecoveryExitClick)
        {
            Emblem(Icons.Trophy),
            Message(Labels.Paragraphs(LString.ACCOUNT_RECOVERY_INFO, TextStyles.Body), buttons: 2),
            Buttons.Primary("Recover", LString.RECOVER, settings.RecoverAccount)
                .InCapitals().Wide(ChoiceWidth).Bottom(UpperChoice),
            Buttons.Secondary("KeepThisGame", LString.NEW_ACCOUNT, settings.UseCurrentAccount)
                .InCapitals().Wide(ChoiceWidth).Bottom(),
        };

    static Window AccountLogout(SettingsManager settings)
    {
        const float buttonWidth = 402;
        // There is no title id because the header is set through the label stored below.
        var window = new Window("LogoutWindow", titleId: null, height: 984, settings.OnLogoutExitClick)
        {
            Emblem(Icons.Warning),
            Labels.Of(LString.ARE_YOU_SURE, TextStyles.Strong).Tall(84).Top(264),
            (settings.logoutWindowBodyText = new Label(TextStyles.Body).FillY(348, UpperChoice)),
            Buttons.Neutral("CancelLogout", LString.CANCEL, settings.OnLogoutExitClick)
                .Wide(buttonWidth).Left().Bottom(),
            Buttons.Danger("ConfirmLogout", LString.PROCEED, settings.Logout)
                .InCapitals().Wide(buttonWidth).Right().Bottom(),
        };
        settings.logoutWindowHeaderText = window.Title;
        return window;
    }
}
