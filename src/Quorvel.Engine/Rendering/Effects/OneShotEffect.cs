namespace Quorvel.Engine;

/// <summary>Destroys its node once every particle system at or below it has played out.</summary>
public sealed class OneShotEffect : Component
{
    ParticleSystem[] systems = [];

    protected override void Start() => systems = [.. Node.FindAll<ParticleSystem>()];

    protected override void Update()
    {
        if (!Array.Exists(systems, static system => system.IsPlaying))
            Node.Destroy();
    }
}
