namespace Quorvel.Game;

public sealed partial class LoadingManager
{
    /// <summary>The open mask: a hole wider than the screen's diagonal by the room for the painter's smooth edge.</summary>
    public static readonly Vector2 OpenCutoutSize = new(Screen.Size.Length() + 4 * Painter.Seam);

    /// <summary>Covers the whole screen; it fades in and out, and keeps taps away while the scene changes.</summary>
    public Picture overlayImage = null!;

    /// <summary>A hole in a sheet, which closes to cover the screen.</summary>
    public Widget cutoutMask = null!;

    /// <summary>Seconds to cover or uncover the screen.</summary>
    public float fadeLength = 0.5f;

    public bool playingAnimation;

    /// <summary>Covers the screen (<paramref name="fadeIn"/>) or uncovers it.</summary>
    public void SceneTransitionAnimation(bool fadeIn, bool animate, bool useMask, Action? onCompleted = null)
    {
        var maskSize = fadeIn ? Vector2.Zero : OpenCutoutSize;
        var color = overlayImage.Color.WithAlpha(fadeIn ? 1 : 0);
        if (!animate)
        {
            if (useMask)
                cutoutMask.Size = maskSize;
            else
                overlayImage.Color = color;

            overlayImage.BlocksPointer = fadeIn;
            onCompleted?.Invoke();
            return;
        }

        if (playingAnimation)
            return;

        playingAnimation = true;
        overlayImage.BlocksPointer = true;
        var tween = useMask
            ? Tween(() => cutoutMask.Size, maskSize, fadeLength, size => cutoutMask.Size = size)
            : Tween(() => overlayImage.Color, color, fadeLength, value => overlayImage.Color = value);
        tween.Linear().InRealTime().OnComplete(() =>
        {
            if (fadeIn)
                CanLoad();

            overlayImage.BlocksPointer = fadeIn;
            playingAnimation = false;
            onCompleted?.Invoke();
        });
    }

    void Cover(bool useMask)
    {
        if (!playingAnimation)
            SceneTransitionAnimation(fadeIn: true, animate: true, useMask);
    }
}
