namespace Quorvel.Game;

public sealed partial class LoadingManager
{
    /// <summary>For <see cref="SetProgress"/>: jump to the value.</summary>
    public const float AtOnce = -1;

    const float ProgressSpeed = 4;
    const float FullPercent = 99;
    const float DownloadSteps = 8;

    public Widget? progressBar;

    /// <summary>Draws the bar's fill, given a share from 0 to 1.</summary>
    public Action<float>? progressBarFill;

    public Label? progressBarText;
    public Node? internetConnectionWindow;

    /// <summary>The bar follows the download of the opponents' plays until the level itself loads.</summary>
    public bool downloadProgress;

    /// <summary>The percentage on show.</summary>
    public float currentProgressLerp;

    int writtenPercent = -1;

    /// <summary>
    /// Moves the bar towards <paramref name="progress"/> by the share <paramref name="t"/> of the way.
    /// </summary>
    public void SetProgress(float progress, float t)
    {
        var percent = 100 * Math.Clamp(progress, 0, 1);
        currentProgressLerp = float.Lerp(currentProgressLerp, percent, t == AtOnce ? 1 : Math.Clamp(t, 0, 1));
        progressBarFill?.Invoke(currentProgressLerp / 100);

        var rounded = (int)MathF.Round(currentProgressLerp);
        if (rounded != writtenPercent)
            progressBarText?.Text = $"{rounded}%";
        writtenPercent = rounded;
    }

    void ResetProgress()
    {
        if (progressBar == null)
            return;

        Datacontainer.Instance?.downloadPlayProgress = 0;
        SetProgress(0, AtOnce);
    }

    void ShowDownloadProgress()
    {
        if (progressBar == null)
            return;

        if (downloadProgress && Datacontainer.i.downloadPlayProgress > 0)
            SetProgress(Datacontainer.i.downloadPlayProgress / DownloadSteps, Time.Delta * ProgressSpeed);
        else
            SetProgress(0, AtOnce);
    }

    void FollowLoad(SceneLoad load)
    {
        internetConnectionWindow?.Active = !Device.HasLink;
        if (!Device.HasLink)
        {
            load.AllowActivation = false;
            return;
        }

        SetProgress(load.Progress / SceneLoad.ReadyProgress, Time.Delta * ProgressSpeed);
        if (load.Progress < SceneLoad.ReadyProgress || currentProgressLerp < FullPercent || playingAnimation)
            return;

        var showsMatch = !gameLoadingGroup.Active;
        if (showsMatch)
            FadeOutMatchmaking();
        Cover(useMask: showsMatch);
    }

    /// <summary>Fades the round text, the bar and the slots or the result table, while the mask closes.</summary>
    partial void FadeOutMatchmaking();
}
