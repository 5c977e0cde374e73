/*
 * Builds the pause window: two toggles, the camera's sensitivity, and buttons to go on or to
 * abandon the round. Controls that the UIManager has to read or redraw are stored in its fields
 * first, then placed in rows by Setting.
 */
namespace Quorvel.Content;

static partial class Hud
{
    const float SettingHeight = 120;
    const float SettingPitch = SettingHeight + 12;

    static Window PauseWindow(UIManager hud)
    {
        var sound = Toggles.Switch("Sound", hud.ToggleSound);
        var music = Toggles.Switch("Music", hud.ToggleMusic);
        var sensitivity = hud.lookSensitivitySlider = Sliders.Sensitivity();
        // The handler drops the new value, so ManageSensitivity has to take it from elsewhere; the
        // slider is at hand in lookSensitivitySlider.
        sensitivity.Changed += _ => hud.ManageSensitivity();
        (hud.soundToggleImage, hud.musicToggleImage) = (sound.Picture, music.Picture);
        (hud.toggleOnButton, hud.toggleOffButton) = (Icons.ToggleOn, Icons.ToggleOff);

        var resume = WithClick(hud.DisablePuaseWindow);
        var abandon = WithClick(() => hud.LoadLevel(SceneIndex.MainMenu));
        // The body is 1056 - 240 = 816 tall. The rows end at 2 * 132 + 216 = 480 and the Continue
        // button begins at 816 - 288 = 528, so a fourth row needs a taller window.
        return new Window("PauseWindow", LString.SETTINGS, height: 1056, resume)
        {
            Setting(0, Icons.Sound, LString.SOUND_EFFECTS, sound.Right(Margin)),
            Setting(1, Icons.Music, LString.MUSIC, music.Right(Margin)),
            Setting(2, Icons.Video, LString.SENSITIVITY, sensitivity.Wide(744).Top(SettingHeight - 18)).Tall(216),
            Buttons.Primary("Continue", LString.CONTINUE, resume).Sized(600, 144).Bottom(144),
            Buttons.Danger("Abandon", LString.ABANDON_GAME, abandon).Sized(516, 108).Bottom(),
        };
    }

    /// <summary>
    /// The caption has a fixed height rather than filling the well, so it stays on the first line
    /// when a caller makes the well taller, as for the slider.
    /// </summary>
    static Widget Setting(int line, Sprite icon, string textId, Control control) =>
        Panels.Well().Tall(SettingHeight).Top(line * SettingPitch).With(
            new Picture(icon).Sized(80).Left(Margin).Top(22),
            Labels.Of(textId, TextStyles.Body).Aligned(Align.Start).FillX(128, 216).Tall(SettingHeight).Top(),
            control);
}
