/*
 * Puts the space tour together: its twelve holes, and the theme that they are dressed in. Design
 * hands over Station and the hole methods uncalled, so the tour's user decides when they run.
 * Station fills in the light, paints and fittings, takes its backdrop from Orbit, and gets what
 * floats round the course from Scenery, which builds its scatters through Afloat.
 */
using static Quorvel.Content.ScifiHoles;
using static Quorvel.Content.Shapes;
using static Quorvel.Content.Spacecraft;
using static Quorvel.Content.StationModules;
using static Quorvel.Content.StationPaints;

namespace Quorvel.Content;

/// <summary>A station in orbit, high above a blue world.</summary>
static class ScifiTour
{
    /// <summary>
    /// The order of the list is the order of the holes: the first row holds the six on the decks,
    /// the second the six in deep space. A new hole method does not join the tour until it is named
    /// here.
    /// </summary>
    public static TourDesign Design { get; } = new(Tour.SCIFI, Station,
        Pinball, Airlock, LiftOff, Wormholes, RingRoad, GravityAssist,
        LaserGrid, ZeroG, AsteroidBelt, Centrifuge, EventHorizon, Mothership);

    /// <summary>
    /// Makes a new theme at each call. The haze has the colour of the sky's horizon, so that far
    /// scenery fades into the sky and not into a flat wall; change the two together. The backdrop
    /// is left out of the haze by Orbit itself.
    /// </summary>
    static Theme Station() => new()
    {
        Atmosphere = () => new Atmosphere
        {
            SunDirection = new Vector3(0.55f, -0.72f, 0.42f),
            SunColor = new Color(0.46f, 0.42f, 0.32f),
            SkyLight = new Color(0.68f, 0.68f, 0.84f),
            GroundLight = new Color(0.7f, 0.7f, 0.86f),
            SkyTop = Color.Hex(0x05041C),
            SkyHorizon = Color.Hex(0x35136B),
            SkyBelow = Color.Hex(0x05062A),
            Stars = 1,
            HazeColor = Color.Hex(0x35136B),
            HazeStart = 50,
            HazeEnd = 300,
        },
        Backdrop = Orbit.Build,
        Weather = Weather.Glimmering(count: 18, size: 0.08f, Cyan, Plating),
        Land = new Land { Form = LandForm.None, Water = null },
        Fairway = new(Color.Hex(0x6E56EE), Color.Hex(0x5E46DA)),
        Deck = Catwalk,
        Wall = Plating,
        WallTop = Cyan,
        WallGlow = 1,
        Kerb = Foil,
        Foundation = Steel,
        Accent = Hazard,
        Timber = Plating,
        Metal = Graphite,
        Post = Lathe([(0.27f, -0.5f), (0.27f, 0.48f), (0.2f, 0.56f)], Plating, sides: 6).Faceted()
            + Lathe([(0.2f, 0.56f), (0.16f, 0.7f), (0, 0.76f)], Magenta, sides: 6).Glowing(),
        WallOrnament = (Box(0.38f, 0.5f, 0.3f, Graphite).Up(-0.46f), 2),
        Landmark = Hub(),
        IslandBase = IslandDeck(),
        Linings =
        [
            new(17, Outrigger(Dish(0.8f)), Outrigger(Greenhouse(0.9f)), Outrigger(Tanks()))
            {
                // The land has no form here, so there is no ground for linings to stand on, and
                // all three kinds are mounted. They keep to different distances, with the beacons
                // close in at 0.55 and these and the solar wings further out.
                Distance = 1.8f, IsMounted = true,
            },
            new(11, SolarWing()) { Distance = 2.1f, IsMounted = true },
            new(6, Beacon(Magenta), Beacon(Foil)) { Distance = 0.55f, IsMounted = true },
        ],
        Scenery = Scenery(),
    };

    /// <summary>
    /// The nearer a kind may come, the lower it has to keep, so that it does not block the view of
    /// the ball: craft start at 3 and rise to 0.5 at most, while asteroids may rise to 2 but start
    /// at 10.
    /// </summary>
    static Scatter[] Scenery()
    {
        // The rocket, greenhouse and dish each bring a pad, as they would otherwise stand on
        // nothing in mid-air.
        Model[] outposts =
        [
            ControlTower(), Rocket() + Pad(1.7f, Foil), Greenhouse(1.6f) + Pad(1.9f, Lime),
            Dish(1.5f) + Pad(1.5f, Cyan),
        ];
        Model[] craft = [Shuttle(Hazard), Satellite(), Saucer(1, Magenta), Cargo(Hazard)];
        return
        [
            Afloat(19, Quarters(Hazard), Quarters(Magenta)) with { From = 8, To = 20, Altitude = (-6, -1) },
            Afloat(13, outposts) with { From = 5, To = 14, Altitude = (-2.5f, -0.5f) },
            Afloat(12, craft) with { From = 3, To = 12, Altitude = (-3, 0.5f) },
            Afloat(19, Asteroid(1.3f, Cyan), Asteroid(1.7f, Magenta, 1)) with
            {
                From = 10,
                To = 34,
                Altitude = (-10, 2),
            },
            Afloat(8, Rock(0.4f, Regolith), Rock(0.6f, Regolith, 1)) with { From = 8, To = 22, Altitude = (-8, 1) },
        ];
    }

    /// <summary>
    /// Sets what the scatters have in common. Callers add the distances and heights using with,
    /// which copies the scatter and keeps the habitat and the clumping set here.
    /// </summary>
    static Scatter Afloat(float spacing, params Model[] models) =>
        new(spacing, models) { Habitat = Habitat.Air, Clumping = 0 };
}
