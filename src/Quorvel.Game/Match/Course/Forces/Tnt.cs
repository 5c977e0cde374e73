namespace Quorvel.Game;

/// <summary>A crate that blows up once, whichever ball touches it first, and throws the player's ball away.</summary>
public sealed class Tnt : BallZone
{
    public float force;
    public Template? particleEffect;

    protected override void OnBallEnter(BallController ball)
    {
        AudioManager.Sfx("tnt");
        ball.MoveWithForceVector((ball.Node.Position - Node.Position).Normalized, force);
        Explode();
    }

    protected override void OnGhostEnter() => Explode();

    void Explode()
    {
        if (particleEffect != null)
            Scenes.Root.Spawn(particleEffect, Node.Position, Node.Rotation);
        Node.Active = false;
    }
}
