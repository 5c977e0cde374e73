namespace Quorvel.Game;

/// <summary>Shows a short message over whatever is on the screen.</summary>
public sealed class ScreenLogManager : PersistentManager<ScreenLogManager>
{
    /// <summary>Its animation starts when it is activated, and hides it again.</summary>
    public Node logObject = null!;
    public Label logMessage = null!;

    public void ShowLogMessage(string message, float delay = 0)
    {
        logMessage.Text = message;
        After(delay, () =>
        {
            logObject.Active = false;
            logObject.Active = true;
        });
    }
}
