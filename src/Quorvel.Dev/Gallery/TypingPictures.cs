/*
 * Edits text fields from the keyboard and pictures them, then asks to quit, once from the menu and
 * once under the loading overlay. Everything happens in one game, so each window must be closed
 * before the next part begins.
 */
namespace Quorvel.Dev;

/// <summary>The fields while they are edited, and the question before the game ends.</summary>
sealed class TypingPictures : IGallerySet
{
    public string Name => "typing";

    public void Walk(Viewer viewer)
    {
        using var game = GameDriver.AtMenu(viewer.Options);
        game.TapThrough("Settings", "Coupon");
        game.TapWhenReady("CouponCode");
        game.Type("SPRING-GREENS-AND-A-VERY-LONG-CODE-2027");
        Look("long-code");
        // Home puts the caret before the code; from its end, the two steps to the right would have
        // nothing to select.
        game.PressKey(Key.Home);
        game.PressKey(Key.Right, Modifiers.Control | Modifiers.Shift);
        game.PressKey(Key.Right, Modifiers.Control | Modifiers.Shift);
        Look("selection");
        game.PressKey(Key.Escape);
        Look("cancelled");

        game.TapThrough("Close", "Login");
        game.FillIn("AccountName", "Robin");
        game.FillIn("AccountPassword", "a long password");
        game.PressKey(Key.Left, Modifiers.Control | Modifiers.Shift);
        Look("sign-in");
        game.TapThrough("Close", "CancelRequest", "Close");

        game.Wait(1);
        game.PressKey(Key.Escape);
        Look("quit");
        game.TapThrough("StayInGame");
        game.Wait(1);
        // Showing the overlay directly gives the state of a pending request without having to send
        // one.
        game.Do(() => LoadingOverlay.I.SetActive(true));
        game.PressKey(Key.Escape);
        Look("quit-during-request");

        void Look(string name)
        {
            game.Wait(0.6f);
            viewer.Look(game, name);
        }
    }
}
