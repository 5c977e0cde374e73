/*
 * Moves the alpha of a black picture towards 1 or 0 by the frame's time. StartFade only sets the
 * state; Update does the work, and ends at ISDONE when black or NONE when clear.
 */
namespace Quorvel.Game;

public enum FadeState
{
    NONE,
    ISDONE,
    FADEIN,
    FADEOUT,
}

/// <summary>Fades the whole screen to black or back, in a second. Its panel shows only while it fades.</summary>
public sealed class Fade : PersistentManager<Fade>
{
    public Node fadeScreen = null!;
    public Picture fadeImage = null!;
    public float fadeAlpha;
    public FadeState fadeState;

    public void StartFade(FadeState state) => fadeState = state;

    protected override void Awake() => fadeImage.Color = Color.Black;

    protected override void Update()
    {
        if (fadeState != FadeState.NONE)
        {
            float direction = fadeState switch { FadeState.FADEIN => 1, FadeState.FADEOUT => -1, _ => 0 };
            fadeAlpha = Math.Clamp(fadeAlpha + direction * Time.Delta, 0, 1);
            // The clamp makes both ends exact. A FADEIN from 0.4 gets to ISDONE after 0.6 seconds.
            fadeState = fadeAlpha switch { >= 1 => FadeState.ISDONE, <= 0 => FadeState.NONE, _ => fadeState };
            fadeImage.Color = fadeImage.Color.WithAlpha(fadeAlpha);
        }

        fadeScreen.Active = fadeState is FadeState.FADEIN or FadeState.FADEOUT;
    }
}
