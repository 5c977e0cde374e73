/*
 * Builds the settings window and the nine windows that it leads to, around one SettingsManager.
 * Build makes the main window first and hands its transition to the caller, while Through stores
 * those of the other windows in the manager. MainWindow lays out the lines with Section, Line,
 * View and Small, and its controls call the manager's methods. The other windows are made in the
 * class's Account and Information parts.
 */
namespace Quorvel.Content;

/// <summary>The settings window, and the windows that it leads to.</summary>
public static partial class SettingsScreen
{
    const float RowHeight = 132;

    /// <param name="onClose">What the settings window's own close button calls.</param>
    /// <param name="transition">That of the settings window.</param>
    public static Widget Build(Action onClose, out Transition transition)
    {
        var settings = new SettingsManager { toggleOn = Icons.ToggleOn, toggleOff = Icons.ToggleOff };
        // Made ahead of the widget because its transition goes to the caller and not to the
        // manager, unlike the others.
        var main = MainWindow(settings, onClose);
        transition = main.Transition;
        return new Widget("SettingsScreen")
        {
            settings,
            main,
            About(settings).Through(out settings.aboutTransition),
            Instructions(settings).Through(out settings.instructionsTransition),
            ReportIssue(settings).Through(out settings.reportIssueTransition),
            ReportIssueResult(settings).Through(out settings.reportIssueResultTransition),
            CouponEntry(settings).Through(out settings.couponTransition),
            CouponResult(settings).Through(out settings.couponResultTransition),
            AccountLogin(settings).Through(out settings.accountLoginTransition),
            AccountRecovery(settings).Through(out settings.accountRecoveryTransition),
            AccountLogout(settings).Through(out settings.accountLogoutTransition),
        };
    }

    /// <summary>
    /// Returns the window unchanged, so that its transition can be stored without breaking up the
    /// list above.
    /// </summary>
    static Window Through(this Window window, out Transition transition)
    {
        transition = window.Transition;
        return window;
    }

    static Window MainWindow(SettingsManager settings, Action onClose)
    {
        const float heightWithoutAccount = 1452;
        const float gap = 16;

        var sound = Toggles.Switch("Sound", settings.ToggleSound);
        var music = Toggles.Switch("Music", settings.ToggleMusic);
        (settings.soundButton, settings.musicButton) = (sound.Picture, music.Picture);
        // The width is set before the slider goes to Line, which reads it to make room for the
        // label.
        var sensitivity = Sliders.Sensitivity().Wide(372);
        var coupon = Buttons.Secondary("Coupon", LString.REDEEM, settings.OnCouponViewButtonClick);
        var report = Buttons.Neutral("ReportIssue", LString.REPORT, settings.OnReportIssueViewButtonClick);
        // Passes close: false because this button sits in the main window and not in the login
        // window.
        var login = Small(Buttons.Primary("Login", LString.LOGIN, () => settings.OnLoginViewButtonClick(close: false)));
        // Login and logout share one line and the same place at its right end, so the manager
        // keeps both in order to show the one that applies.
        var logout = Small(Buttons.Danger("Logout", LString.LOGOUT, settings.OnLogoutViewButtonClick));
        (settings.googleAccountLoginButton, settings.googleAccountLogoutButton) = (login, logout);

        // The account line adds its own height and one gap, so the window is 1452 + 132 + 16 =
        // 1600 high with PlayFab and 1452 without. The line itself is built in either case and
        // stored as googleAccountItem.
        float height = heightWithoutAccount + (PFManager.I.UsePlayFab ? RowHeight + gap : 0);
        return new Window("SettingsWindow", LString.SETTINGS, height, onClose)
        {
            new Column(gap)
            {
                Section(LString.GAME_SETTINGS),
                Line(Icons.Sound, LString.SOUND_EFFECTS, sound),
                Line(Icons.Music, LString.MUSIC, music),
                Line(new Sprite("menu/mouse"), LString.SENSITIVITY, sensitivity.With(new LookSensitivity(sensitivity))),
                (settings.googleAccountItem = Line(Icons.Account, LString.GOOGLE_ACCOUNT, login, logout)),
                Line(Icons.Ticket, LString.REDEEM_A_COUPON, Small(coupon)),
                Section(LString.INFO),
                Line(Icons.Book, LString.INSTRUCTIONS, View("Instructions", settings.OnInstructionsViewButtonClick)),
                Line(Icons.Info, LString.ABOUT, View("About", settings.OnAboutViewButtonClick)),
                Line(Icons.Mail, LString.REPORT_AN_ISSUE, Small(report)),
            }.Top(-12),
        };
    }

    static Label Section(string textId) =>
        Labels.Of(textId, TextStyles.Note with { Size = 36 }).FillX(12).Tall(84).Aligned(Align.Start);

    /// <summary>
    /// The first control's width sets the label's right margin: a button of 276 leaves 276 + 36 =
    /// 312. At least one control is therefore required, with its width already set, and further
    /// controls lie on top of the first, so they should be no wider.
    /// </summary>
    static Widget Line(Sprite icon, string textId, params Widget[] controls) => Panels.Well().With(
        [
            new Picture(icon).Sized(88).Left(24),
            Labels.Of(textId, TextStyles.Body).Fill(136, 12, controls[0].Width + 36, 12).Aligned(Align.Start),
            .. controls.Select(control => control.Right(24)),
        ]).Tall(RowHeight);

    static SlabButton View(string name, Action onClick) => Small(Buttons.Neutral(name, LString.VIEW, onClick));

    /// <summary>
    /// Shrinks a button to fit a line of 132, with the caption held to one line at a smaller size.
    /// Returning the button lets Line read its new width at once.
    /// </summary>
    static SlabButton Small(SlabButton button)
    {
        button.Caption.OneLine().FillX(12).FontSize = 38;
        return button.Sized(276, 92);
    }
}
