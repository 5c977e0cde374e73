namespace Quorvel.Game;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Shows an effect at the origin, on demand.</summary>
public sealed class particletest(Template particle) : Component
{
    public void SpawnParticle() => Scenes.Root.Spawn(particle, Vector3.Zero, Quaternion.Identity);
}
