/*
 * Builds the sign-in window and returns the SignInSheet that runs it. The fields, form, problem
 * text and spinner are stored in the sheet, whose SignIn, CreateAccount and Dismiss methods the
 * buttons call.
 */
namespace Quorvel.Content;

/// <summary>The name and password of an account on the game's own backend.</summary>
public static class AccountSheet
{
    public static SignInSheet Build()
    {
        var sheet = new SignInSheet
        {
            nameField = Fields.Of("AccountName", LString.SIGN_IN_NAME),
            passwordField = Fields.Of("AccountPassword", LString.SIGN_IN_PASSWORD),
        };
        // The limits come from the classes that own the rules for names and passwords, so the
        // fields follow any change made there.
        sheet.nameField.MaxLength = PlayerName.MaxLength;
        sheet.passwordField.MaxLength = Credentials.MaxPasswordLength;
        sheet.passwordField.IsSecret = true;

        // The problem text and the spinner share the space below the fields, at 492 and 498, so
        // they are meant to take turns; the spinner starts hidden.
        sheet.Showing(new Window("SignIn", LString.GOOGLE_ACCOUNT, height: 1164, sheet.Dismiss)
        {
            Sheets.Notice(LString.SIGN_IN_NOTE, 168).Top(),
            (sheet.form = new Widget("Form")
            {
                sheet.nameField.FillX().Top(216),
                sheet.passwordField.FillX().Top(360),
                Buttons.Primary("SignInConfirm", LString.LOGIN, sheet.SignIn).Wide(648).Bottom(168),
                Buttons.Neutral("CreateAccount", LString.SIGN_IN_CREATE, sheet.CreateAccount).Wide(648).Bottom(),
            }),
            (sheet.problemText = new Label(TextStyles.Note with { Color = Palette.Danger }).Plain().Tall(108).Top(492)),
            (sheet.spinner = new Spinner().Top(498).Hidden()),
        });
        return sheet;
    }
}
