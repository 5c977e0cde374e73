/*
 * The three Consumable methods check for a use, look up the tuning and start a routine that plays
 * out over several frames or physics steps. The hop and the magnet spend their use before the
 * routine starts, the teleport only once a landing spot is found. Meanwhile isJumping,
 * isTeleportAnimation or isMagnetOn is set, and SettleOrRoll reads these flags to keep the ball
 * from coming to rest.
 */
namespace Quorvel.Game;

// The consumables that act at once: the hop, the teleport and the magnet.
public sealed partial class BallController
{
    const float VanishSeconds = 0.25f;
    const float TeleportLift = 0.2f;
    const float SearchHeight = 5;
    const int SearchAttempts = 1000;

    /// <summary>The degrees over which a hop's and a teleport's direction are spread.</summary>
    public int cunsumableAngle;

    /// <summary>The hole's funnel, to which the magnet pulls.</summary>
    public Node? hole;

    public bool isJumping;
    public bool isTeleportAnimation;
    public bool isMagnetOn;

    bool isTeleporting;
    bool resetMagnet;

    static bool IsUnlimited => Datacontainer.Instance is { unlimitedConsumables: true };

    Vector3 AwayFromCamera => (Node.Position - Camera.Main!.Node.Position).Flat.Normalized;

    /// <summary>A distance to either side that is no shorter than the consumable's least.</summary>
    public static float GetTeleportRadius(Consumable consumable) =>
        Rng.Range(consumable.minRadius, consumable.radius) * (Rng.Value < 0.5f ? -1 : 1);

    public void JumpConsumable()
    {
        if (!HasUse(EConsumable.JUMP))
            return;

        TakeUse(EConsumable.JUMP);
        Run(Jump(TuningOf(EConsumable.JUMP)));
    }

    public void TeleportConsumable()
    {
        if (HasUse(EConsumable.TELEPORT))
            Run(Teleport(TuningOf(EConsumable.TELEPORT)));
    }

    public void MagnetConsumable()
    {
        if (!HasUse(EConsumable.MAGNET))
            return;

        TakeUse(EConsumable.MAGNET);
        if (hole != null && UIManager.Instance is not ({ ended: true } or { endedTime: true }))
            Run(Magnet(TuningOf(EConsumable.MAGNET), hole));
    }

    public bool FindPossibleTeleportLocation(
        Vector3 position, Consumable currConsumable, bool isGrounded, out Vector3 spot, out int tries)
    {
        Log.Info(isGrounded ? "Grounded" : "not Grounded");
        var direction = AwayFromCamera;
        // On the ground the ray may fall any distance. In the air it starts SearchHeight above the
        // ball's level and ends at that level, so lower ground is not found.
        var reach = isGrounded ? float.MaxValue : SearchHeight;
        for (tries = 0; tries < SearchAttempts; tries++)
        {
            // Each try turns the last try's direction, not the first one, so the search widens:
            // with cunsumableAngle at 30, the first try strays by up to 15 degrees and the second
            // by up to 30.
            direction = Strayed(direction);
            spot = position + direction * Rng.Range(currConsumable.minRadius, currConsumable.radius);
            var above = spot + Vector3.Up * SearchHeight;
            if (Physics.Raycast(above, Vector3.Down, reach, layerMask, out var ground))
            {
                Log.Info($"{ground.Collider.Node.Name} {ground.Collider.Node.Layer}");
                spot = ground.Point;
                return true;
            }

            // In the air, a column with nothing in it on any layer will do too, and spot then
            // stays level with the ball.
            if (!isGrounded && !Physics.Raycast(above, Vector3.Down, reach, Physics.AllLayers, out _))
                return true;
        }

        (spot, tries) = (Vector3.Zero, SearchAttempts - 1);
        return false;
    }

    static bool HasUse(EConsumable kind) => IsUnlimited || GetConsumableUsesCount(kind) > 0;

    static void TakeUse(EConsumable kind)
    {
        if (!IsUnlimited)
            RemoveConsumableUse(1, kind);
    }

    /// <summary>
    /// Throws when the list has no entry of this kind.
    /// </summary>
    static Consumable TuningOf(EConsumable kind) => Datacontainer.i.consumables.First(it => it.consumableType == kind);

    Vector3 Strayed(Vector3 direction) =>
        AimMaths.Turned(direction, Rng.Range(-cunsumableAngle / 2f, cunsumableAngle / 2f));

    async Routine Jump(Consumable tuning)
    {
        if (IsReseting || IsInHole)
            return;

        // Read before the wait and before the velocity is cleared below, because a rolling ball's
        // speed sets the strength of its hop.
        var (wasMoving, speedBefore) = (isMoving, rb.Velocity.Length());
        isJumping = true;
        rb.IsKinematic = false;
        await Wait.Frame;

        // With anglePower 0.5 and minPower 4, a speed of 10 gives 5, while a speed of 6 gives 3
        // and is raised to 4.
        var sideways = wasMoving
            ? MathF.Max(speedBefore * tuning.anglePower, tuning.minPower)
            : tuning.standingAnglePower;
        rb.Velocity = Vector3.Zero;
        rb.AddForce(Strayed(AwayFromCamera) * sideways);
        rb.AddForce(Vector3.Up * (wasMoving ? tuning.power : tuning.standingPower));
        pin.Free(Node.Position);
        // isJumping stays set over a physics step, so that SettleOrRoll cannot freeze the ball
        // before the push has acted.
        await Wait.PhysicsStep;
        isJumping = false;
    }

    async Routine Teleport(Consumable tuning)
    {
        var isRoundOver = IsInHole || UIManager.Instance is { ended: true, endedTime: true };
        if (isTeleporting || IsReseting || IsCarried || isRoundOver)
            return;

        isTeleporting = isTeleportAnimation = true;
        var copy = shakeBall.Node;
        var size = copy.LocalScale;
        ShowTrail(false);
        ShowCopy(true);
        _ = copy.ScaleTo(0, VanishSeconds);
        await Wait.Seconds(VanishSeconds);

        var found = FindPossibleTeleportLocation(Node.Position, tuning, isGrounded, out var spot, out var tries);
        // The ball may have dropped into the hole while it vanished; then it is not moved and no
        // use is spent.
        if (found && !IsInHole)
        {
            PlaceAt(spot + Vector3.Up * TeleportLift);
            rb.IsKinematic = false;
            TakeUse(EConsumable.TELEPORT);
        }

        // Runs whether or not a spot was found, so after a failed search the ball reappears where
        // it is.
        _ = copy.ScaleTo(size, VanishSeconds);
        await Wait.Seconds(VanishSeconds);

        ShowCopy(false);
        ShowTrail(true);
        isTeleporting = isTeleportAnimation = false;
        if (!found)
            Log.Info($"Not found, tries: {tries}");
    }

    async Routine Magnet(Consumable tuning, Node target)
    {
        resetMagnet = false;
        for (var time = 0f; time < tuning.time && !resetMagnet && !IsReseting && !IsInHole; time += Time.Step)
        {
            isMagnetOn = true;
            // A ball in a pipe or portal stays kinematic, so the pull does not move it, yet the
            // magnet's time runs on.
            rb.IsKinematic = IsCarried;
            var strength = groundAngle > SteepAngle ? tuning.magnetDownhillForce : tuning.magnetForce;
            rb.AddForce((target.Position - Node.Position).Normalized * strength);
            await Wait.PhysicsStep;
        }

        isMagnetOn = false;
    }
}
