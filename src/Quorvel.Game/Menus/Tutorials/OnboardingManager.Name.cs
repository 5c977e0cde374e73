namespace Quorvel.Game;

public sealed partial class OnboardingManager
{
    const float NameWindowRise = 430;
    const float SlideSeconds = 0.5f;
    const float SlideDownDelay = 0.1f;

    public Widget playerNameTextObject = null!;

    /// <summary>The name window, which is up while its field has the keys.</summary>
    public Widget legentWindow = null!;

    public TextField nameInput = null!;

    /// <summary>Takes the name, and goes on at once. Without one, the player keeps the default name.</summary>
    public void Continue(string typed)
    {
        if (onboardingStage != NameStage)
            return;

        AudioManager.Sfx("click");
        Time.Scale = 1;
        onboardingStage++;
        playerNameTextObject.Active = false;

        string name = typed.Trim();
        if (!PFManager.I.UsePlayFab)
            PlayerWindowManager.StoreName(name == "" ? PlayerWindowManager.DefaultName : name);
        else if (name != "")
            PFManager.I.SetName(name, PlayerWindowManager.StoreName);
    }

    public void Open() => SlideNameWindow(NameWindowRise).Eased(Ease.OutBack);

    public void Close() => SlideNameWindow(0).Delayed(SlideDownDelay);

    void SetUpNameInput()
    {
        nameInput.Submitted += Continue;
        nameInput.Focused += Open;
        nameInput.EditEnded += _ => Close();
    }

    void AskForName()
    {
        HoldForPanel();
        playerNameTextObject.Active = true;

        // There is nothing else to type into, so a stray click does not take the keys away.
        nameInput.Focus();
    }

    Tween SlideNameWindow(float height)
    {
        legentWindow.KillTweens();
        return legentWindow.SlideYTo(height, SlideSeconds);
    }
}
