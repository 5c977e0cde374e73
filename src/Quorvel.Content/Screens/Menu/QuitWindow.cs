/*
 * Builds the question asked before quitting and leaves a delegate, askToQuit, in the
 * MainMenuManager to open it. Cancel and the window's own close handler both lead to StayInGame,
 * and only the red button leads to QuitGame.
 */
namespace Quorvel.Content;

/// <summary>Asks before the game ends, and warns when a request is still on its way.</summary>
static class QuitWindow
{
    const float ButtonWidth = 402;
    const float ButtonHeight = 156;
    const float WarningHeight = 200;

    public static Window Build(MainMenuManager menu)
    {
        var warning = new Label(TextStyles.Body, LString.QUIT_LOSES_REQUEST.Translated());
        var window = new Window("QuitPopUp", LString.QUIT_THE_GAME, Window.FrameHeight + ButtonHeight, menu.StayInGame)
        {
            warning.FillX().Tall(WarningHeight).Top(),
            Buttons.Neutral("StayInGame", LString.CANCEL, menu.StayInGame).InCapitals()
                .Sized(ButtonWidth, ButtonHeight).Left().Bottom().Set(it => it.AnswersBackKey = true),
            Buttons.Danger("QuitGame", LString.QUIT, menu.QuitGame).InCapitals()
                .Sized(ButtonWidth, ButtonHeight).Right().Bottom(),
        };
        menu.quitTransition = window.Transition;
        // The warning and the height are set anew on each call, before the window is shown, so
        // nothing lingers from the last one. With the warning the panel is 156 + 200 = 356 higher
        // than its frame, without it 156.
        menu.askToQuit = warns =>
        {
            warning.Active = warns;
            window.Panel.Tall(Window.FrameHeight + ButtonHeight + (warns ? WarningHeight : 0));
            window.Active = true;
        };
        return window;
    }
}
