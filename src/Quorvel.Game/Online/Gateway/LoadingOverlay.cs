namespace Quorvel.Game;

/// <summary>Blocks the screen while a request runs, and offers Cancel and Retry when one has failed.</summary>
public sealed class LoadingOverlay : Manager<LoadingOverlay>
{
    const float FadeSeconds = 0.25f;

    /// <summary>In degrees a second.</summary>
    public float indicatorRotationSpeed = 175;

    public Widget canvasGroup = null!;
    public Node indicator = null!;
    public Node dialog = null!;
    public Label dialogText = null!;

    Action<bool>? onClose;
    Tween? fade;
    float indicatorAngle;

    public static LoadingOverlay I => i;

    public bool IsShown => canvasGroup.Active;

    public void SetActive(bool active)
    {
        fade?.Kill();
        canvasGroup.Active = active;
        dialog.Active = false;
        if (!active)
            return;

        canvasGroup.Alpha = 0;
        fade = canvasGroup.FadeTo(1, FadeSeconds).InRealTime();
    }

    /// <inheritdoc cref="ShowError(string, Action{bool})"/>
    public void ShowError(BackendError error, Action<bool> onClose)
    {
        Log.Info($"A request has failed with {error.Code}: {error.Message}");
        ShowError(error.Explained(), onClose);
    }

    /// <param name="onClose">Hears whether the player wants to try again.</param>
    public void ShowError(string text, Action<bool> onClose)
    {
        // Another request's answer may have hidden the overlay, and a dialog that nobody sees is never closed.
        if (!IsShown)
            SetActive(true);
        this.onClose = onClose;
        dialogText.Text = Label.Escape(text);
        dialog.Active = true;
    }

    public void CancelPressed()
    {
        SetActive(false);
        onClose?.Invoke(false);
    }

    public void RetryPressed()
    {
        dialog.Active = false;
        onClose?.Invoke(true);
    }

    protected override void Awake() => SetActive(false);

    protected override void Update()
    {
        if (!IsShown)
            return;

        indicatorAngle = (indicatorAngle - indicatorRotationSpeed * Time.RealDelta) % 360;
        indicator.LocalRotation = Quaternion.Euler(0, 0, indicatorAngle);
    }
}
