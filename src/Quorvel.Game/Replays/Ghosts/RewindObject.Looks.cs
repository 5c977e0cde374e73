/*
 * Gives a ghost its opponent's mesh, material, trail and hat, and shows its shadow, shots and wall
 * hits. Start calls Dress once; after that, FixedUpdate calls ShowShot when the playback begins a
 * shot and HideTrailOverWalls in each step of the replay. Slot picks this ghost's entries from the
 * lists in Datacontainer.
 */
namespace Quorvel.Game;

public sealed partial class RewindObject
{
    const float WallRayLength = 0.25f;
    const float WallHitVolume = 0.4f;

    /// <summary>No shot goes farther in a step. A ball that does was put back, and draws no trail on the way.</summary>
    const float LongestStep = 2;

    /// <summary>Shown when a replayed shot starts.</summary>
    public Template? shootEffect;

    public Node ballShadow = null!;

    readonly Material ballHoleMaterial = Material.Lit();
    Node? trail;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    MeshRenderer Renderer => field ??= Node.Get<MeshRenderer>()!;

    Reward.BallParameters Looks => Datacontainer.i.enemyBallParameters[Slot];

    public void SetHoleTexture() => Renderer.Material = ballHoleMaterial;

    public void UnsetHoleTexture() => Renderer.Material = Looks.material ?? Renderer.Material;

    /// <summary>Until its next shot.</summary>
    public void HideTrail() => trail?.Active = false;

    protected override void LateUpdate() => BallShadow.Place(ballShadow, Node, Layers.GroundMask);

    protected override void OnDisable() => ballShadow.Active = false;

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Wall)
            return;

        BallController.i.SpawnEffect(BallController.i.shootEffect, Node.Position);
        AudioManager.Instance?.Play("ball_hit_wall", WallHitVolume);
    }

    void Dress()
    {
        var data = Datacontainer.i;
        // Without a template trail stays null, which is why its other uses are null-conditional.
        if (data.enemyTrailEffect[Slot] is { } trailTemplate)
            trail = Node.Spawn(trailTemplate, Node.Position);

        UnsetHoleTexture();
        Renderer.Mesh = Looks.mesh ?? Renderer.Mesh;
        // Copied only after UnsetHoleTexture has put the opponent's material on, so that the hole
        // material takes that ball's colour and texture.
        ballHoleMaterial.Color = Renderer.Material.Color;
        ballHoleMaterial.MainTexture = Renderer.Material.MainTexture;
        if (data.enemyHatParameters.ElementAtOrDefault(Slot) is { } hat)
            HatController.Put(hat, Node, isPlayer: false);
    }

    void ShowShot()
    {
        shots++;
        BallController.i.SpawnEffect(shootEffect, Node.Position);
        trail?.Active = true;
    }

    void HideTrailOverWalls()
    {
        // A wall within 0.25 below the ball hides the trail, and only the next ShowShot brings it
        // back.
        if (Physics.Raycast(Node.Position, Vector3.Down, WallRayLength, Layers.Mask(Layers.Wall), out _))
            HideTrail();
    }
}
