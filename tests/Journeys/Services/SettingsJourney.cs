/*
 * Works through the settings window: coupons and console codes, the camera speed, sound and music,
 * the issue report and the back key. Several tests change something, call ComeBack to kill and
 * restart the game, and look again, so they check what was stored and not just what was shown.
 * IsAccepted enters a code and closes its result, which leaves the window ready for the next one.
 */
using Quorvel.Desktop;

namespace Quorvel.Journeys;

public class SettingsJourney
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACouponIsAcceptedOnceAndRefusedWhenUnknownOrUsedUp(bool noBackend)
    {
        using var backend = new SharedBackend();
        // The coupon is issued in the shared backend in both cases, so the games that join with
        // noBackend must find it too. Its single use serves both players.
        backend.Issue(
            new Coupon { couponName = "ONE", coins = 700, gems = 7, useCount = 1, setlevel = 4, itemNames = [] });
        using var first = backend.Join(seed: 1, noBackend);
        using var second = backend.Join(seed: 2, noBackend);
        var (coins, gems) = first.Balance;
        first.TapThrough("Settings");
        second.TapThrough("Settings");

        Assert.False(IsAccepted(first, "NONE"));
        Assert.True(IsAccepted(first, "ONE"));
        // The coupon's setlevel of 4 is enough to open the second tour.
        Assert.Equal(1, first.IntPref("SecondTourUnlocked"));
        Assert.False(IsAccepted(first, "ONE"));
        Assert.False(IsAccepted(second, "ONE"));

        // The balance is read after a restart, so the 700 coins and 7 gems must have been stored,
        // and only once.
        first.ComeBack();
        Assert.Equal((coins + 700, gems + 7), first.Balance);
        Assert.Equal((coins, gems), second.Balance);
    }

    [Fact]
    public void TheCameraSpeedChangesOnlyWhenItIsDraggedAndStaysSo()
    {
        using var game = GameDriver.AtMenu();
        game.TapThrough("Settings");
        game.Until("Sensitivity");
        // Opening the window must not move the value by itself; only the drag to the right edge
        // below may do so.
        Assert.Equal(Datacontainer.DefaultLookSens, game.Read(() => Datacontainer.i.lookSens));

        var slider = game.Controls.Single(control => control.Name == "Sensitivity");
        game.Drag(new(slider.X, slider.Y), new(Screen.Width, slider.Y), seconds: 0.3f);
        float dragged = game.Read(() => Datacontainer.i.lookSens);
        Assert.True(dragged > Datacontainer.DefaultLookSens);

        game.ComeBack();
        Assert.Equal(dragged, game.Read(() => Datacontainer.i.lookSens));
    }

    [Fact]
    public void AConsoleCodeCountsOnlyAsItIsSetAndLastsOverARestart()
    {
        using var game = GameDriver.AtMenu();
        game.TapThrough("Settings");
        // The same letters in another case are refused, and leave no console behind.
        Assert.False(IsAccepted(game, "growlypeak"));
        Assert.False(game.Shows("Console"));
        Assert.True(IsAccepted(game, "GrowlyPeak"));

        game.ComeBack();
        Assert.True(game.Shows("Console"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SoundAndMusicAreSwitchedApartAndStaySo(bool noBackend)
    {
        using var game = GameDriver.AtMenu(new() { NoBackend = noBackend });
        // Sound is tapped once and music twice, so sound ends off and music on; one switch acting
        // on both would show below.
        game.TapThrough("Settings", "Sound", "Music", "Music");
        Assert.Equal(!noBackend, game.Shows("Login"));

        game.Wait(1);
        // Cleared before the restart, so that the list holds only what the stored switches let
        // through: the menu music, and no click from the tap on Settings.
        game.Sounds.Clear();
        game.ComeBack();
        game.TapThrough("Settings");
        Assert.Equal([AudioManager.MenuMusic], game.Sounds.Distinct());
        Assert.Equal(
            (Icons.ToggleOff, Icons.ToggleOn),
            game.Read(() => (SettingsManager.i.soundButton.Sprite, SettingsManager.i.musicButton.Sprite)));

        game.TapThrough("Sound");
        Assert.Contains("click", game.Sounds);
    }

    [Theory]
    [InlineData(false, "Player ID: ")]
    [InlineData(true, "Player Name: ")]
    public void AnIssueIsReportedByAMailLinkThatItsTextCannotChange(bool noBackend, string player)
    {
        var shell = new QuietShell();
        using var game = GameDriver.AtMenu(new()
        {
            NoBackend = noBackend,
            Configure = options => options with { Shell = shell, SupportAddress = "help@example.org" },
        });
        game.TapThrough("Settings", "ReportIssue");
        game.FillIn("IssueText", "1+1 &cc=ё");
        game.PressKey(Key.Enter);
        game.TapThrough("SendReport", "ReportDone");

        string link = Assert.Single(shell.Links);
        // Each character that could end the body or start another mail field is escaped: + is %2B,
        // a space %20, & %26 and = %3D. The Cyrillic letter becomes its two UTF-8 bytes, and the
        // Enter key %0A.
        Assert.StartsWith("mailto:help@example.org?subject=Quorvel%20Tour&body=1%2B1%20%26cc%3D%D1%91%0A", link);
        Assert.Contains($"\n{player}", Uri.UnescapeDataString(link));
    }

    [Fact]
    public void TheBackKeyClosesOneWindowAtATime()
    {
        using var game = GameDriver.AtMenu();
        game.TapThrough("Settings", "About");
        // The first press closes the About window and shows its button in the settings again; the
        // second closes the settings and shows Play.
        foreach (string next in new[] { "About", "Play" })
        {
            game.Wait(1);
            game.PressKey(Key.Escape);
            game.Wait(1);
            Assert.Contains(next, game.Controls.Select(control => control.Name));
        }
    }

    static bool IsAccepted(GameDriver game, string code)
    {
        // The verdict must be read before CouponDone closes it.
        game.Redeem(code);
        bool isAccepted = game.Shows("Great!");
        game.TapThrough("CouponDone");
        game.Wait(0.5f);
        return isAccepted;
    }
}
