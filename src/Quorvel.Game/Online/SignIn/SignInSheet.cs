/*
 * Checks a name and password locally, then sends them to the backend either to sign in or to
 * create an account. Success answers the sheet, which ends the caller's wait in Ask; a refusal
 * only shows its reason, so the player can try again. OwnAccounts makes a new sheet for each
 * request.
 */
namespace Quorvel.Game;

/// <summary>Signs in to a name and password on the game's own backend, or makes them a new account.</summary>
public sealed class SignInSheet : Sheet<SignInResult>
{
    const int MinNameLength = 3;

    public TextField nameField = null!;
    public TextField passwordField = null!;
    public Label problemText = null!;
    public Widget form = null!;
    public Node spinner = null!;

    public void SignIn() => Submit(create: false);

    public void CreateAccount() => Submit(create: true);

    protected override void Start()
    {
        nameField.Submitted += _ => passwordField.Focus();
        passwordField.Submitted += _ => SignIn();
    }

    void Submit(bool create)
    {
        AudioManager.Sfx("click");
        var credentials =
            new Credentials { Name = nameField.Text.Trim(), Password = passwordField.Text, Create = create };
        // The name is measured after trimming, the password as typed: " Jo " counts as 2, below 3,
        // so nothing is sent.
        if (credentials.Name.Length < MinNameLength || credentials.Password.Length < Credentials.MinPasswordLength)
            problemText.Text =
                string.Format(LString.SIGN_IN_TOO_SHORT.Translated(), MinNameLength, Credentials.MinPasswordLength);
        else
            Run(Send(credentials));
    }

    async Routine Send(Credentials credentials)
    {
        problemText.Text = "";
        SetBusy(true);
        try
        {
            Answer(await BackendLink.Call(Api.SignIn, credentials));
        }
        catch (BackendException refusal)
        {
            problemText.Text = refusal.Error.Explained();
        }

        // Reached after a refusal too, since the catch does not rethrow; otherwise the form would
        // stay locked.
        SetBusy(false);
    }

    void SetBusy(bool isBusy)
    {
        form.Interactable = !isBusy;
        spinner.Active = isBusy;
    }
}

/// <summary>Signs in through a <see cref="SignInSheet"/>.</summary>
public sealed class OwnAccounts(Func<SignInSheet> newSheet) : ISignInService
{
    public Routine<SignInResult?> SignIn() => newSheet().Ask();
}
