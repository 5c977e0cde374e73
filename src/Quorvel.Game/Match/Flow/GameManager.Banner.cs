/*
 * Shows one word at a time on the ribbon and plays the start sequence with it. DisplayStartTexts
 * returns as soon as GO is up, two real-time seconds after it began, so its caller has to call
 * HideBanner.
 */
namespace Quorvel.Game;

public sealed partial class GameManager
{
    const float WordSeconds = 1;
    const float WordScale = 1.3f;

    /// <summary>The ribbon across the screen that shows READY, GO and the hole-in text.</summary>
    public Widget ReadyParent = null!;

    public Label readyText = null!;

    public void ShowBanner(string text)
    {
        ReadyParent.Active = true;
        // Tweens of the previous word must go first, or they would keep driving scale and alpha
        // against the new ones.
        readyText.KillTweens();
        readyText.LocalScale = Vector3.One;
        readyText.Alpha = 0;
        readyText.ScaleTo(WordScale, WordSeconds).InRealTime();
        readyText.FadeTo(1, WordSeconds).Eased(Ease.OutCubic).InRealTime();
        readyText.Text = text;
    }

    public void HideBanner() => ReadyParent.Active = false;

    async Routine DisplayStartTexts()
    {
        ShowBanner("");
        await Wait.RealSeconds(WordSeconds);
        ShowBanner(LString.READY.Translated());
        AudioManager.Sfx("ready");
        await Wait.RealSeconds(WordSeconds);
        AudioManager.Sfx("go");
        ShowBanner(LString.GO.Translated());
    }
}
