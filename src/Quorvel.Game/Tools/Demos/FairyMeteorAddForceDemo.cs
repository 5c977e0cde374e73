namespace Quorvel.Game;

/// <summary>Gives its body one push when it starts.</summary>
public sealed class FairyMeteorAddForceDemo(int strength, Vector3 direction) : Component
{
    protected override void Start() => Node.Get<Body>()!.AddForce(direction * strength);
}
