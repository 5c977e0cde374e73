namespace Quorvel.Game;

/// <summary>The developers' console. Nothing of it exists on screen until it is switched on.</summary>
public sealed class DebugConsole : PersistentManager<DebugConsole>
{
    /// <summary>The console's window, with the components that come alive with it.</summary>
    public Template screen = null!;

    public CommandTable Commands { get; } = new();

    public bool IsOn { get; private set; }

    public void SwitchOn()
    {
        if (IsOn)
            return;

        IsOn = true;
        Node.Add(screen());
    }
}
