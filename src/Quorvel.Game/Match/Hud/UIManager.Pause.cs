/*
 * Opens and closes the pause window, and keeps the sound, music and look sensitivity controls on
 * it. Escape and a minimised game both go through EnablePauseWindow, which refuses during the
 * tutorial and outside play. A request made before play begins is kept in hasToEnable until
 * ManagePauseWindow, polled from Update, can act on it. ShowPauseWindow switches the window, the
 * HUD and the result table together, so opening and closing should go through it.
 */
namespace Quorvel.Game;

// The pause window. The opponents do not wait, so the round goes on behind it.
public sealed partial class UIManager
{
    public Widget pauseWindow = null!;
    public Widget pauseButton = null!;
    public Picture soundToggleImage = null!;
    public Picture musicToggleImage = null!;
    public Sprite toggleOnButton = null!;
    public Sprite toggleOffButton = null!;
    public Slider lookSensitivitySlider = null!;

    /// <summary>The game was minimised during the intro: the window is to open when play begins.</summary>
    bool hasToEnable;

    public bool IsPaused => pauseWindow.Active;

    public void EnablePauseWindow()
    {
        bool tutorialForbids =
            Datacontainer.Instance is { onboarding: true } || OnboardingManager.Instance is { IsPanelShown: true };
        if (tutorialForbids || !Round.hasMatchBegun)
            return;

        ShowPauseWindow(true);
    }

    public void DisablePuaseWindow()
    {
        // Opening leaves the time scale alone; closing sets it to 1 whatever it was.
        Time.Scale = 1;
        ShowPauseWindow(false);
    }

    public void ToggleSound(Picture image)
    {
        ToggleBoard(image);
        AudioManager.i.SoundSet();
        AudioManager.Sfx("click");
    }

    public void ToggleMusic(Picture image)
    {
        ToggleBoard(image);
        AudioManager.i.MusicSet();
        AudioManager.Sfx("click");
    }

    /// <summary>
    /// The sprite itself holds the state: a picture that shows toggleOnButton turns off, and one
    /// with any other sprite turns on.
    /// </summary>
    public void ToggleBoard(Picture image) => image.Sprite = ToggleSprite(image.Sprite != toggleOnButton);

    public void ToogleObject(Node node) => node.Active = !node.Active;

    public void ManageSensitivity()
    {
        // A call while the window is closed stores nothing, so the saved preference changes only
        // while the player can see the slider.
        if (!IsPaused)
            return;

        Datacontainer.Instance?.lookSens = lookSensitivitySlider.Value;
        Prefs.SetFloat(PrefKeys.Sensitivity, lookSensitivitySlider.Value);
    }

    /// <summary>Gives the match up for another scene.</summary>
    public void LoadLevel(int index) => Data.LeaveMatch(index);

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            return;

        // LeaveRound clears hasMatchBegun as well, so endFlag is needed to tell a round that is
        // over from one that has yet to begin. The |= keeps an earlier request alive.
        hasToEnable |= !Round.hasMatchBegun && !endFlag;
        EnablePauseWindow();
    }

    Sprite ToggleSprite(bool isOn) => isOn ? toggleOnButton : toggleOffButton;

    void SetUpPauseWindow()
    {
        soundToggleImage.Sprite = ToggleSprite(Prefs.GetBool(PrefKeys.Sound, true));
        musicToggleImage.Sprite = ToggleSprite(Prefs.GetBool(PrefKeys.Music, true));
        lookSensitivitySlider.Value = Prefs.GetFloat(PrefKeys.Sensitivity, Datacontainer.DefaultLookSens);
        pauseButton.Active = Datacontainer.Instance is not { onboarding: true };
    }

    void ShowPauseWindow(bool shown)
    {
        pauseWindow.Active = shown;
        secondaryCanvas.Visible = !shown;
        resultTable.Hide(shown);
    }

    void ManagePauseWindow()
    {
        if (hasToEnable && Round.hasMatchBegun)
        {
            // Cleared before the attempt, so a request that the tutorial refuses is dropped and
            // not retried in every frame.
            hasToEnable = false;
            EnablePauseWindow();
        }

        if (Input.KeyPressed(Key.Escape) && !Ui.Current.TookBackKey)
            EnablePauseWindow();
    }
}
