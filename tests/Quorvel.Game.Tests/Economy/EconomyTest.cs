namespace Quorvel.Game.Tests;

/// <summary>
/// A game on local rules at its first frame, current for the whole test: its managers are all that is used.
/// </summary>
public abstract class EconomyTest : IDisposable
{
    App.Scope scope;

    protected EconomyTest() => scope = Game.App.Enter();

    protected GameDriver Game { get; } = new(new DriverOptions { NoBackend = true }.AsReturningPlayer());

    protected static ScoreManager Wallet => ScoreManager.i;

    protected static ItemsManager Items => ItemsManager.i;

    public void Dispose()
    {
        scope.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart()
    {
        scope.Dispose();
        Game.Restart();
        scope = Game.App.Enter();
    }

    /// <summary>Something that outlives the start-up's changes of scene.</summary>
    protected static T Kept<T>(T node) where T : Node => node.Set(Scenes.PersistentRoot.Add);
}
