/*
 * Builds pieces that answer to the ball's touch: each hands the site a template whose node holds a
 * trigger collider and what is seen there. Tnt and BearTrap take settings and return a piece,
 * while Gem is itself one. Models are put together as the piece is built, but nodes, colliders and
 * animators are made inside the template, so that each scene gets its own.
 */
using static Quorvel.Content.PieceParts;
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>What goes off, or is taken, when the ball touches it.</summary>
public static class Traps
{
    const float JawsOpen = 88;
    /// <summary>
    /// Runs from the snap to the release. Keep it above 0.18, or the key at SecondsHeld - 0.1 would
    /// not come after the one at 0.08.
    /// </summary>
    const float SecondsHeld = 1.3f;

    /// <summary>
    /// Blows the ball away from itself and up, at about <paramref name="blast"/> units a second. Once.
    /// </summary>
    public static Piece Tnt(float blast = 13, Model? model = null) => site =>
    {
        var look = model ?? Dynamite();
        // The force has the ball's mass in it, so that blast reads as a speed: 13 gives 39.
        site.Live(() => new Node("Tnt")
        {
            new CylinderCollider { IsTrigger = true, Radius = 0.36f, Height = 1.2f },
            new Tnt { force = blast * BallMass, particleEffect = Effects.Explosion },
            Look(look),
        });
    };

    /// <summary>Stops the ball dead, and holds it for a moment.</summary>
    public static Piece BearTrap(float radius = 0.5f) => site =>
    {
        var steel = site.Theme.Metal.Lighter(0.45f);
        // An upright half circle. Teeth are raised to the rim before they turn about z, which
        // spreads them from -70 to 70 degrees.
        Model jaw =
        [
            Tube([.. Arc(radius, 0, 180, 8).Select(point => new Vector3(point.X, point.Y, 0))], 0.04f, site.Theme.Metal,
                sides: 4),
            Many(6, tooth => Cone(0.075f, 0.2f, steel, sides: 4).Turned(x: -90).Up(radius).Turned(z: tooth * 28 - 70)),
        ];
        site.Still([Cylinder(radius * 0.4f, 0.04f, site.Theme.Accent),
            Box(radius * 2.5f, 0.03f, 0.12f, site.Theme.Metal)]);
        site.Marking(Disc(radius + 0.15f, Color.Black.WithAlpha(0.25f), sides: 20));
        site.Live(() =>
        {
            Node[] jaws = [Look(jaw).At(0, 0.04f, 0), Look(jaw).At(0, 0.04f, 0)];
            // Zero is upright and 88 nearly flat. The second jaw is turned half round, so one
            // angle moves both as mirror images.
            void Open(float degrees)
            {
                jaws[0].LocalRotation = Quaternion.Euler(degrees, 0, 0);
                jaws[1].LocalRotation = Quaternion.Euler(degrees, 180, 0);
            }

            Open(JawsOpen);
            var trap = new Beartrap();
            // The jaws shut by 0.08, start to open at 1.2, let go at 1.3 and lie open at 1.55; the
            // last event, at 1.58, still falls within the clip's 1.6.
            trap.animator = OnDemand(new Clip(SecondsHeld + 0.3f)
                .Track(Open, (0, JawsOpen), (0.08f, 12), (SecondsHeld - 0.1f, 12), (SecondsHeld + 0.25f, JawsOpen))
                .Event(SecondsHeld, trap.Release)
                .Event(SecondsHeld + 0.28f, trap.TriggerAnim));
            return new Node("BearTrap")
            {
                new CylinderCollider { IsTrigger = true, Radius = radius * 0.5f, Height = 0.3f }, trap, trap.animator,
                jaws,
            };
        });
    };

    /// <summary>A sparkle for a ball that takes the bold line.</summary>
    public static void Gem(Site site)
    {
        var gem = Lathe([(0, -0.2f), (0.2f, 0.05f), (0.12f, 0.17f), (0, 0.17f)], Palette.Gems, sides: 6).Mottled(0.3f)
            .Faceted().Glowing(0.5f);
        site.Live(() => new Node("Gem")
        {
            new SphereCollider { IsTrigger = true, Radius = 0.3f },
            Look(gem, Material.Glossy()).Always(Movement.Spin(Vector3.Up, 2.5f)),
        }.At(0, 0.36f, 0).Tagged(Tags.Gem));
    }

    /// <summary>
    /// The outer sticks reach 0.22 + 0.115 = 0.335, so the band of 0.345 just wraps them.
    /// </summary>
    static Model Dynamite()
    {
        var stick = Cylinder(0.115f, 0.62f, Color.Hex(0xE8352B), sides: 8, bevel: 0.03f);
        return
        [
            stick.At(0.22f, 0, 0).Around(6),
            stick.Up(0.05f),
            Cylinder(0.345f, 0.16f, Color.Hex(0xFFD23E), sides: 12).Up(0.22f)
                .Sliced(12, Color.Hex(0xFFD23E), Color.Hex(0x2A2430)),
            Tube([new(0, 0.65f, 0), new(0.03f, 0.8f, 0), new(0.14f, 0.88f, 0)], 0.018f, Color.Hex(0x2A2430), sides: 4),
            Rock(0.06f, Color.Hex(0xFFE14D)).Glowing().At(0.16f, 0.89f, 0),
        ];
    }
}
