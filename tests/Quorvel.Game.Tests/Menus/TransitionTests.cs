/*
 * Checks the timing of windows, moving elements and the full-screen fade by letting game time pass
 * and looking at the state between and after the steps. Each test waits once to a point inside a
 * transition and once past its end. The waits leave a margin around the configured durations, so
 * changing a duration means checking the waits as well.
 */
namespace Quorvel.Game.Tests;

public sealed class TransitionTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtMenu(new() { NoBackend = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWindowTakesTapsOnlyAtRestAndAClosingThatWasCutShortDoesNotShutItLater()
    {
        var window = game.Read(() => new Window("Test", null, height: 600) { new Button("Inside") });
        game.Do(() =>
        {
            // With time stopped, the window opens only if its transition does not depend on the
            // scaled clock.
            Time.Scale = 0;
            Scenes.Root.Add(new Canvas(sortOrder: 99) { window });
            window.Active = true;
        });
        game.Wait(0.1f);
        Assert.False(game.Shows("Inside"));
        game.Wait(0.3f);
        Assert.True(game.Shows("Inside"));

        game.Do(window.Transition.DisableTransition);
        Assert.False(game.Shows("Inside"));
        // Closing and reopening within one step interrupts the closing that has just begun. The
        // wait of a second then outlasts that closing, which would show if its end still shut the
        // window.
        game.Do(() => (window.Active, window.Active) = (false, true));
        game.Wait(1);
        Assert.True(game.Shows("Inside"));

        // The same closing, left undisturbed, does switch the window off.
        game.Do(window.Transition.DisableTransition);
        game.Wait(1);
        Assert.False(window.Active);
    }

    /// <summary>
    /// Position cases end at 300 from endPosition, and the OffsetMin case at 200 from offsetMinEnd.
    /// When reversed, the latter returns to the height of the reference rectangle, which is
    /// Screen.Height.
    /// </summary>
    [Theory]
    [InlineData(TransitionType.Position, true, 300, 0)]
    [InlineData(TransitionType.Position, false, 300, 300)]
    [InlineData(TransitionType.ScalePosition, true, 300, 0)]
    [InlineData(TransitionType.OffsetMin, true, 200, Screen.Height)]
    public void AnElementMovesAfterItsDelayAndBackIfItReverses(
        TransitionType type, bool reverses, float shownBottom, float hiddenBottom)
    {
        var sheet = new Widget();
        var transition = new Transition();
        transition.transitions.Add(new()
        {
            rectTransform = sheet,
            referenceRect = new Widget().Sized(0, Screen.Height),
            transitionType = type,
            reverseOnDisable = reverses,
            startDelay = 1,
            showDuration = 0.5f,
            hideDuration = 0.5f,
            endPosition = new(0, 300),
            offsetMinEnd = 200,
        });
        game.Do(() => Scenes.Root.Add(new Canvas { sheet, transition }));

        // Showing takes 1 + 0.5 seconds, so 0.9 falls within the delay and 1.6 past the end.
        game.Wait(0.9f);
        Assert.NotEqual(shownBottom, sheet.OffsetMin.Y);
        game.Wait(0.7f);
        Assert.Equal(shownBottom, sheet.OffsetMin.Y);
        game.Do(transition.DisableTransition);
        // Hiding has to finish in 0.6 seconds, which leaves no room for the start delay of 1.
        game.Wait(0.6f);
        Assert.Equal(hiddenBottom, sheet.OffsetMin.Y);
    }

    /// <summary>
    /// Fading in runs the alpha from 0 to 1 and fading out from 1 to 0, so both pass 0.5 halfway
    /// and share one check.
    /// </summary>
    [Theory]
    [InlineData(FadeState.FADEIN, 0, FadeState.ISDONE)]
    [InlineData(FadeState.FADEOUT, 1, FadeState.NONE)]
    public void TheFaderShowsForASecond(FadeState state, float from, FadeState end)
    {
        var fade = game.Read(() => Fade.i);
        fade.fadeAlpha = from;
        fade.StartFade(state);
        game.Wait(0.5f);
        Assert.Equal(0.5f, fade.fadeImage.Color.A, tolerance: 0.02f);
        Assert.True(fade.fadeScreen.Active);

        game.Wait(0.6f);
        // The screen is switched off after either direction; only the end state differs.
        Assert.Equal((end, false), (fade.fadeState, fade.fadeScreen.Active));
    }
}
