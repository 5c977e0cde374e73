/*
 * Takes the ball's looks from Datacontainer and answers landings, wall hits and gems with effects
 * and sounds. The ball is drawn by meshRenderer or by its copy shakeBall, and ShowCopy switches
 * between them for the overpower shake and the teleport. bounceFlag and shakeFlag keep the state
 * of the last call, so that a landing or a shake's switch is acted on when it changes and not in
 * each call.
 */
namespace Quorvel.Game;

// The ball's skin, trail, hat and shadow, and the effects and sounds of what happens to it.
public sealed partial class BallController
{
    const float EffectSeconds = 1.2f;
    const float SteadiestBall = 11;
    const float ShakePerStability = 0.01f;

    /// <summary>Rolling along a curved wall is many touches, which should not sound as many.</summary>
    const float WallHitPause = 0.12f;

    static readonly string[] LandingSounds = ["ballDrop_0", "ballDrop_1", "ballDrop_2", "ballDrop_3"];

    public MeshRenderer meshRenderer = null!;

    /// <summary>A copy of the ball, shown in its place while it shakes or teleports.</summary>
    public MeshRenderer shakeBall = null!;

    public Node ballShadow = null!;
    public Node? ballTrail;
    public Material ballHoleMaterial = null!;
    public float shakePower;

    /// <summary>For a full-length shot, and for any ball that hits a wall.</summary>
    public Template? shootEffect;

    public Template? bounceEffect;
    public Template? gemParticleEffect;

    readonly Node effectsContainer = new("Effects Container");
    /// <summary>
    /// Apart from Rng, so that the shake's draws do not shift the numbers Rng hands out elsewhere.
    /// </summary>
    readonly Random shakes = new(0);
    Node? hat;
    /// <summary>
    /// Whether the ball was grounded at the last ShowLanding. It starts true, so a ball first seen
    /// on the ground makes no landing.
    /// </summary>
    bool bounceFlag = true;
    bool shakeFlag;
    double lastWallHit;

    public void SetSkin(Reward reward) => SetSkin(reward.mesh, reward.material);

    public void SetRenderer(bool value) => meshRenderer.Enabled = value;

    public void ShowTrail(bool shown) => ballTrail?.Active = shown;

    public void SetHoleTexture() => meshRenderer.Material = ballHoleMaterial;

    public void UnsetHoleTexture() =>
        meshRenderer.Material = Datacontainer.Instance?.ballMaterial ?? meshRenderer.Material;

    /// <summary>Plays a short effect, and clears it away afterwards.</summary>
    public void SpawnEffect(Template? effect, Vector3 position)
    {
        if (effect == null)
            return;

        var copy = effectsContainer.Spawn(effect, position);
        copy.After(EffectSeconds, copy.Destroy);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Node.Layer is not (Layers.Wall or Layers.Obstacle) || !isMoving || rb.IsKinematic
            || Time.Now - lastWallHit < WallHitPause)
        {
            return;
        }

        // Set only by a touch that counts, so ignored ones do not prolong the pause: touches at
        // 1.00, 1.05, 1.10 and 1.15 seconds sound at 1.00 and 1.15.
        lastWallHit = Time.Now;
        SpawnEffect(shootEffect, Node.Position);
        AudioManager.Sfx("ball_hit_wall");
    }

    void SetUpPlayerCustomizations()
    {
        if (Datacontainer.Instance is not { } data)
            return;

        SetSkin(data.ballMesh, data.ballMaterial);
        // A stability of 1 gives a shake of 0.1, and a stability of 11 gives none.
        shakePower = (SteadiestBall - data.ballStability) * ShakePerStability;
        if (data.hat != null)
            hat = HatController.Put(data.hat, Node, isPlayer: true);
        SetTrail(data.ballTrail);
    }

    void SetSkin(Mesh? mesh, Material? material)
    {
        // A missing mesh or material keeps the present one. Ball and copy are set together, so
        // that they still match when ShowCopy swaps them.
        shakeBall.Mesh = meshRenderer.Mesh = mesh ?? meshRenderer.Mesh;
        shakeBall.Material = meshRenderer.Material = material ?? meshRenderer.Material;
        // Carries the skin's colour and texture over, so that the ball keeps them when
        // SetHoleTexture changes its material.
        ballHoleMaterial.Color = meshRenderer.Material.Color;
        ballHoleMaterial.MainTexture = meshRenderer.Material.MainTexture;
    }

    void SetTrail(Template? trail)
    {
        ballTrail?.Destroy();
        ballTrail = trail == null ? null : Node.Spawn(trail, Node.Position);
    }

    void ShowHat(bool shown) => hat?.Active = shown;

    void TakeGem(Node gem)
    {
        gem.Active = false;
        SpawnEffect(gemParticleEffect, gem.Position);
    }

    void ShowLanding()
    {
        if (isGrounded && !bounceFlag && bounceEffect != null && HasRoundBegun && !IsReseting)
        {
            AudioManager.Sfx(Rng.Pick(LandingSounds));
            SpawnEffect(bounceEffect, Node.Position);
        }

        // Updated even when nothing was played, so a landing before the round begins is not heard
        // later.
        bounceFlag = isGrounded;
    }

    void ShowShadow()
    {
        if (IsInHole || isTeleportAnimation || IsCarried)
            ballShadow.Active = false;
        else
            BallShadow.Place(ballShadow, Node, layerMask);
    }

    void ShowOverpowerShake()
    {
        var shakesNow = HasOverpower && isDragging && UIManager.Instance is { draggingInOverpower: true };
        // ShowCopy is called on a change alone; called with false each time, it would hide the
        // copy that a teleport is showing.
        if (shakesNow != shakeFlag)
            ShowCopy(shakeFlag = shakesNow);
        if (!shakeBall.Node.Active)
            return;

        var offset = new Vector3(shakes.NextSingle() * 2 - 1, shakes.NextSingle() / 2, shakes.NextSingle() * 2 - 1);
        // With shakeFlag unset, as in a teleport, the offset is multiplied by 0 and the copy just
        // follows the ball.
        shakeBall.Node.Position = Node.DrawnPosition + offset * (shakeFlag ? shakePower : 0);
        shakeBall.Node.Rotation = Node.Rotation;
    }

    void ShowCopy(bool shown)
    {
        shakeBall.Node.Position = Node.DrawnPosition;
        shakeBall.Node.Active = shown;
        SetRenderer(!shown);
    }
}
