namespace Quorvel.Game;

/// <summary>Where the player's reports go, and the way to the system's mail program.</summary>
/// <param name="OpenLink">Says whether the system took the link.</param>
public sealed record SupportMail(string Address, Func<string, bool> OpenLink);

public static class HelpAndSupport
{
    const string Subject = "Quorvel Tour";

    public static string Address => App.Current.Service<SupportMail>().Address;

    /// <summary>
    /// Opens a mail to support with the message and the facts of this device; false if nothing opens it.
    /// </summary>
    public static bool OpenMailApp(string message)
    {
        string player = PFManager.I.UsePlayFab
            ? $"Player ID: {PFLogin.I.PlayerID}"
            : $"Player Name: {Datacontainer.i.playerName}";
        string body = $"{message}\n\n\n\n*** Please do not modify this ***\n\nDevice Model: {Device.Model}\n"
            + $"OS: {Device.OperatingSystem}\n{player}\nApp Version: {Device.AppVersion}";
        return App.Current.Service<SupportMail>()
            .OpenLink($"mailto:{Address}?subject={EscapeURL(Subject)}&body={EscapeURL(body)}");
    }

    /// <summary>A space becomes "%20": in a mail link, a plus sign would stay a plus sign.</summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);
}
