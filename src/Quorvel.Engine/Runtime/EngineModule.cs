namespace Quorvel.Engine;

/// <summary>
/// A service of the engine that takes part in the frame loop. Reached through <see cref="App.Get{T}"/>.
/// </summary>
public abstract class EngineModule
{
    /// <summary>After input was read, before the physics steps.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After every component's <c>FixedUpdate</c>.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>After everything else in the frame.</summary>
    protected internal virtual void EndFrame() { }

    protected internal virtual void Quit() { }
}
