/*
 * Drives a single game through the settings windows and hands the viewer a named picture at each
 * stop. The steps form one chain: each taps controls that an earlier step left on the screen, so
 * none can be moved or dropped alone. States that the walk does not reach by tapping are raised
 * inside game.Do, through the game's own managers and sheets.
 */
namespace Quorvel.Dev;

/// <summary>Every window of the settings, and the sheets that stand in for a phone's services.</summary>
sealed class SettingsPictures : IGallerySet
{
    const string Password = "a long password";

    public string Name => "settings";

    public void Walk(Viewer viewer)
    {
        using var game = new GameDriver(viewer.Options.AsReturningPlayer().WithPref(PFLogin.LoginOfferedKey, 0));
        game.Until("PlayAsGuest");
        Look("login-offer");
        Look("settings", "PlayAsGuest", "Settings", "Music");
        Look("instructions", "Instructions");
        Look("about", "Close", "About");

        game.TapThrough("Close", "ReportIssue");
        game.FillIn("IssueText", "The windmill on the third hole has eaten my ball, and I would like it back.");
        Look("report");
        Look("report-sent", "SendReport");
        Look("coupon", "ReportDone", "Coupon");
        game.TapThrough("Close");
        game.Redeem("NO-SUCH-CODE");
        Look("coupon-refused");
        // The result goes straight to the settings, so the picture of an accepted coupon needs no
        // valid code.
        game.Do(() => SettingsManager.i.CouponResult("Success"));
        Look("coupon-accepted");

        game.TapThrough("CouponDone", "Login");
        game.SignIn("Robin", Password);
        Look("sign-in");
        Look("logout", "CreateAccount", "Logout");
        game.TapThrough("ConfirmLogout");
        game.UntilRestarted();
        game.TapThrough("Settings", "Login");
        // This is the same name and password that CreateAccount used before the logout, which is
        // why signing in now leads to the recovery window.
        game.SignIn("Robin", Password);
        Look("recovery");
        Look("new-account", "KeepThisGame");
        game.TapThrough("CancelLogout", "Close");

        game.Do(() => IAPManager.i.BuyProductID("diamond_medium_pack"));
        Look("store");
        game.TapThrough("Close");
        game.Do(() => Scenes.Root.Run(AdSheet.Build().Ask()));
        Look("ad");
        game.TapThrough("SkipAd");
        game.Do(() => Scenes.Root.Run(ReviewSheet.Build(stars: 0).Ask()));
        Look("review", "Star4");
        game.TapThrough("SendRating");
        game.Do(() => ScreenLogManager.i.ShowLogMessage(
            string.Format(LString.NO_MAIL_PROGRAM.Translated(), HelpAndSupport.Address)));
        Look("toast");

        // Without taps the array is empty, and the picture shows whatever is already open, a
        // second later.
        void Look(string name, params string[] taps)
        {
            game.TapThrough(taps);
            game.Wait(1);
            viewer.Look(game, name);
        }
    }
}
