namespace Quorvel.Game;

// What is under the ball, and the drag that follows from it.
public sealed partial class BallController
{
    public const float GroundRayLength = 0.25f;
    public const float FlatAngle = 3;
    public const float SteepAngle = 5;

    static readonly (float, float) SlopeDrags = (0.4f, 0.2f);

    /// <summary>
    /// Slower than this, in units a second, a ball on gentle ground meets a steady resistance. Drag alone would
    /// leave it rolling down a slope of a few degrees for ever, too fast to stop and too slow to go anywhere.
    /// </summary>
    const float ResistedBelow = 2;

    /// <summary>Steeper than 5 degrees this could not hold a ball, which the slope freeze stops instead.</summary>
    const float Resistance = 1.8f;

    /// <summary>Gentler ground than this is level, and drag stops a ball there by itself.</summary>
    const float LevelAngle = 0.5f;

    /// <summary>A surface zone with less drag than the ordinary ground's hardly slows a slow ball: ice.</summary>
    const float SlickDrag = 0.9f;

    public float rbDrag;
    public float rbAngularDrag;
    public float flyingDrag;
    public float groundMass;
    public float flyingMass;
    public float rbDownhillDrag;
    public float rbDownhillAngularDrag;

    public bool isGrounded;
    public float groundAngle;
    public bool isTheSurfaceFlat;
    public bool isGainingElevation;

    /// <summary>
    /// The ball is on a lift, or lies still on or against a mover: it can be shot, yet is not frozen.
    /// </summary>
    public bool onLift;

    // Set by the course's zones.
    public bool isDownhill;
    public bool isInMaterial;
    public bool isInWater;
    public float rbMaterialDrag;
    public float rbMaterialAngularDrag;

    Footing Footing => new(
        isInWater, isGrounded, isInMaterial, isDownhill, RollsDown: !isTheSurfaceFlat && !isGainingElevation,
        (rbMaterialDrag, rbMaterialAngularDrag), groundAngle, isPulling);

    /// <summary>A mover other than its floor touches the ball.</summary>
    bool IsPushed
    {
        get
        {
            for (var index = 0; index < rb.Contacts.Count; index++)
            {
                if (rb.Contacts[index].IsMoving && rb.Contacts[index].Collider != rb.Support)
                    return true;
            }

            return false;
        }
    }

    /// <summary>A ball that lands on top of a wall should stay there, not dance along it.</summary>
    public static void SetWallsDead(PhysicsMaterial walls, bool dead)
    {
        walls.Bounciness = dead ? 0 : Surfaces.WallBounciness;
        walls.FrictionCombine = dead ? Combine.Maximum : Combine.Minimum;
    }

    public (float Linear, float Angular) DragsFor(Footing footing) => footing switch
    {
        { InWater: true } => footing.ZoneDrags,
        { Grounded: false } => (flyingDrag, flyingDrag),
        { InMaterial: true } => footing.ZoneDrags,
        { Downhill: true } => (rbDownhillDrag, rbDownhillAngularDrag),
        { RollsDown: true } => SlopeDrags,
        _ => (rbDrag, rbAngularDrag),
    };

    /// <summary>
    /// The steady slowing of a slow ball on gentle ground. A downhill zone and a slick surface zone count as gentle
    /// even when level, since their drag hardly slows a ball at all: on a sheet of ice, a ball that movers knock
    /// about would slide from one to the next for longer than a player waits.
    /// </summary>
    public static float ResistanceFor(Footing footing, Vector3 velocity)
    {
        var isSlick = footing.Downhill || footing is { InMaterial: true, ZoneDrags.Linear: < SlickDrag };
        var isGentle = footing.Slope <= SteepAngle && (footing.Slope >= LevelAngle || isSlick);
        var isResisted = footing is { Grounded: true, InWater: false, Pulled: false } && isGentle;
        return isResisted && velocity.Length() < ResistedBelow ? Resistance : 0;
    }

    public void SetRBMaterialDrag(float drag, float angular) =>
        (rbMaterialDrag, rbMaterialAngularDrag) = (drag, angular);

    public float GetDrag() => rbDrag;

    public void SetDrag(float value) => rbDrag = value;

    public float GetAngularDrag() => rbAngularDrag;

    public void SetAngularDrag(float value) => rbAngularDrag = value;

    public float GetFlyingDrag() => flyingDrag;

    public void SetFlyingDrag(float value) => flyingDrag = value;

    public float GetFlyingMass() => flyingMass;

    public void SetFlyingMass(float value) => flyingMass = value;

    public float GetDownhillDrag() => rbDownhillDrag;

    public void SetDownhillDrag(float value) => rbDownhillDrag = value;

    public float GetDownhillAngularDrag() => rbDownhillAngularDrag;

    public void SetDownhillAngularDrag(float value) => rbDownhillAngularDrag = value;

    void TestGround()
    {
        onLift = false;
        if (IsCarried)
            return;

        var mask = (layerMask | resetMask) & Physics.MetBy(Node.Layer);
        var hasGround = Physics.Raycast(Node.Position, Vector3.Down, GroundRayLength, mask, out var ground);
        if (hasGround && (ground.Placement.LayerBit & resetMask) != 0)
        {
            GameManager.Instance?.ResetBall(0);
            hasGround = false;
        }

        isGrounded = hasGround || IsPinned;
        if (hasGround)
        {
            groundAngle = ground.Normal.AngleTo(Vector3.Up);
            isTheSurfaceFlat = groundAngle <= FlatAngle;
            SetWallsDead(wallPHMaterial, ground.Collider.Node.Layer == Layers.Wall);
            onLift = ground.Collider.Node.Tag == Tags.Lift;
        }

        // Frozen, the ball would be left behind by its floor, or run through by a mover.
        var isAmongMovers = Node.Parent != home || rb.Support is { IsMoving: true } || IsPushed;
        onLift |= isGrounded && isAmongMovers && IsStill && (!isPulling || IsPinned);
    }
}
