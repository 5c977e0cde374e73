namespace Quorvel.Dev;

/// <summary>What a player does in the settings, for the gallery and the journeys.</summary>
public static class SettingsSteps
{
    extension(GameDriver game)
    {
        /// <summary>Taps each control in turn, as soon as it can be tapped.</summary>
        public void TapThrough(params string[] targets)
        {
            foreach (string target in targets)
                game.TapWhenReady(target);
        }

        /// <summary>Replaces what a text field holds.</summary>
        public void FillIn(string field, string text)
        {
            game.TapWhenReady(field);
            while (game.Read(() => Ui.Current.Focused!.Text) != "")
                game.PressKey(Key.Backspace);
            game.Type(text);
        }

        /// <summary>Fills in the open sign-in sheet and sends it.</summary>
        public void SignIn(string name, string password, bool create = false)
        {
            game.FillIn("AccountName", name);
            game.FillIn("AccountPassword", password);
            game.Tap(create ? "CreateAccount" : "SignInConfirm");
        }

        /// <summary>Redeems a code from the open settings window, and waits for the result.</summary>
        public void Redeem(string code)
        {
            game.TapWhenReady("Coupon");
            game.FillIn("CouponCode", code);
            game.PressKey(Key.Enter);

            // The backend's refusal comes in the request dialog first.
            game.Until(() => game.Shows("CouponDone") || game.Shows("CancelRequest"), "the answer");
            if (game.Shows("CancelRequest"))
                game.TapWhenReady("CancelRequest");
            game.Until("CouponDone");
        }

        /// <summary>Redeems a code that switches the console on, which shows from the next start.</summary>
        public void SwitchOnConsole(string code)
        {
            game.TapWhenReady("Settings");
            game.Redeem(code);
            game.Wait(1);
            game.Restart();
            game.UntilScene("MainMenu");
        }

        /// <summary>Waits for the game to come back to the home screen by way of the splash.</summary>
        public void UntilRestarted()
        {
            game.UntilScene("Splash");
            game.UntilScene("MainMenu");
            game.UntilUncovered();
        }
    }
}
