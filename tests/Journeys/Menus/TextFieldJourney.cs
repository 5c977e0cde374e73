/*
 * Edits five text fields by keyboard and clipboard and checks what stays after Escape or Enter.
 * Open leads from the menu to a field and leaves its old text selected, so that the first key
 * typed by Edit replaces it. Edit then runs one fixed series of keys that must end in the text of
 * Edited, whichever field has the focus. A new field needs its name in Fields and its own way in
 * Open.
 */
namespace Quorvel.Journeys;

/// <summary>Every kind of field of the game, edited with the keys and the clipboard as a desktop player does.</summary>
public sealed class TextFieldJourney
{
    const string Edited = "Zed Jo Ann";

    public static TheoryData<string> Fields => ["NameField", "CouponCode", "IssueText", "AccountName", "Command"];

    [Theory]
    [MemberData(nameof(Fields))]
    public void AFieldTypesMovesSelectsCutsPastesAndCancels(string field)
    {
        // Only a backend offers to sign in.
        using var game = GameDriver.AtMenu(new DriverOptions { NoBackend = field != "AccountName" });
        Open(game, field);
        // Kept from before the edit, because Escape must both drop the focus and bring this text
        // back.
        string before = game.Read(() => Ui.Current.Focused!.Text);

        Edit(game);
        Assert.Equal(Edited, game.Read(() => Ui.Current.Focused?.Text));
        game.PressKey(Key.Escape);
        Assert.Null(game.Read(() => Ui.Current.Focused));
        Assert.Equal(before, game.Read(() => Ui.Current.Shown<TextField>().Single(shown => shown.Name == field).Text));
    }

    [Fact]
    public void ACancelledRenameSendsNothingAndAnEditedOneIsKept()
    {
        using var game = GameDriver.AtMenu(new DriverOptions { NoBackend = true }.WithPref("PlayerName", "Old"));
        Open(game, "NameField");
        Edit(game);
        game.PressKey(Key.Escape);
        game.Wait(1);
        Assert.Equal("Old", game.Read(() => Prefs.GetString("PlayerName")));

        // The cancelled edit leaves the profile open, so Rename can be tapped again without going
        // through the menu.
        game.Tap("Rename");
        Edit(game);
        game.PressKey(Key.Enter);
        game.Wait(1);
        Assert.Equal(Edited, game.Read(() => Prefs.GetString("PlayerName")));
    }

    /// <summary>Gives the field the keys, with what it held selected.</summary>
    static void Open(GameDriver game, string field)
    {
        switch (field)
        {
            case "NameField":
                // Rename itself focuses the field and selects the name, so this case returns
                // before the tap and Control+A below.
                game.TapThrough("Profile", "Rename");
                return;
            case "CouponCode":
                game.TapThrough("Settings", "Coupon");
                break;
            case "IssueText":
                game.TapThrough("Settings", "ReportIssue");
                break;
            case "AccountName":
                game.TapThrough("Settings", "Login");
                break;
            case "Command":
                game.SwitchOnConsole("GrowlyPeak");
                game.TapWhenReady("Console");
                break;
        }

        game.TapWhenReady(field);
        game.PressKey(Key.A, Modifiers.Control);
    }

    /// <summary>Types, cuts a word, pastes it at the end, and types between the words.</summary>
    static void Edit(GameDriver game)
    {
        game.Type("Ann Zed");
        game.PressKey(Key.Home);
        // The selection stops at the end of the word: "Ann" is cut and " Zed" remains, which is
        // why Delete must then remove the leading space.
        game.PressKey(Key.Right, Modifiers.Control | Modifiers.Shift);
        game.PressKey(Key.X, Modifiers.Control);
        game.PressKey(Key.Delete);
        game.PressKey(Key.End);
        game.Type(" ");
        game.PressKey(Key.V, Modifiers.Control);
        // Pasting gave "Zed Ann"; three steps left put the caret before "Ann", where "Jo " makes
        // it "Zed Jo Ann".
        for (int left = 0; left < 3; left++)
            game.PressKey(Key.Left);
        game.Type("Jo ");
    }
}
