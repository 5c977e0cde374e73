/*
 * Draws the sky beyond the station, and lends its planet and ring models to the holes. The map
 * texture and the three meshes are static fields, made once and shared by the nodes that Build
 * returns. The world is a cap of a sphere with Survey's map laid on it, and BuildAirglow sets a
 * glowing collar where that cap drops out of sight. OnTheCap and OnTheMap turn radii on the map
 * into radii on the cap and back, so the painter and the mesh must use the same pair. BuildPlanets
 * merges the planets into one mesh after InTheSky has placed and shaded each.
 */
using static Quorvel.Content.Shapes;
using static Quorvel.Content.StationPaints;

namespace Quorvel.Content;

/// <summary>The world that the station circles, and the planets round its horizon.</summary>
static class Orbit
{
    const float WorldRadius = 1500;
    /// <summary>
    /// Measured from the tee to the world's centre, which leaves 180 between the tee and the
    /// surface. It must stay greater than WorldRadius, or BuildAirglow takes the root of a negative
    /// number. The horizon lies acos(1500 / 1680), about 26.8 degrees, from the cap's middle, so
    /// CapDegrees has to stay above that.
    /// </summary>
    const float WorldDistance = 1680;

    /// <summary>From straight below the tee towards the cup, so that the world's edge arches across the view.</summary>
    const float WorldTilt = 11;

    /// <summary>Only the cap that faces the station is built: a little more than can be seen from any hole.</summary>
    const float CapDegrees = 30;

    /// <summary>
    /// The map is finest at its middle, which is nearest: its radius is an angle of up to this many radians.
    /// </summary>
    const float MapAngle = 1.25f;

    const float SecondsADay = 420;
    const float PlanetDistance = 560;

    /// <summary>
    /// Static fields are set in the order they are written, and BuildAirglow reads this colour, so
    /// it has to stay above Airglow. Survey fades the map into the same colour, which lets the
    /// ground run into the collar without a seam.
    /// </summary>
    static readonly Color Air = Color.Hex(0x6FD8FF);
    static readonly Texture Map = Texture.Painted(768, 768, Survey, repeats: false);
    static readonly Mesh World = BuildWorld();
    static readonly Mesh Airglow = BuildAirglow();
    static readonly Mesh Planets = BuildPlanets();

    public static Node Build() => new("Orbit")
    {
        new Node("World")
        {
            // Only the surface spins. It is round about its own up axis, so the map turns while
            // the outline stays still. The parent is tilted by the same angle as the offset to its
            // centre, which keeps that axis, and with it the middle of the cap, pointing at the
            // tee.
            Far(World, new Material { Shading = Shading.Unlit, MainTexture = Map })
                .Always(Movement.Spin(Vector3.Up, SecondsADay)),
            Far(Airglow, Material.Additive(Color.White)),
        }.At((Vector3.Down * WorldDistance).Rotated(Quaternion.Euler(-WorldTilt, 0, 0))).Turned(-WorldTilt, 0, 0),
        Far(Planets, Material.Unlit()),
    };

    /// <summary>A ball in belts of the given colours.</summary>
    public static Model Planet(float radius, int sides, params Color[] belts)
    {
        int rows = sides * 2 / 3;
        // Latitude, not height, picks the row, so belts are equally wide along the surface. With
        // 24 sides there are 16 rows, and a face at the equator gets (0 + 0.5) * 16 = row 8. A
        // point at the very top gives row 16, one past the last, which the remainder below brings
        // back into range. At least one belt is needed, or that remainder divides by zero.
        int Row(Vertex face) => (int)((MathF.Asin(face.Position.Y / radius) / MathF.PI + 0.5f) * rows);
        return Sphere(radius, Color.White, sides).PaintedBy(face => belts[Row(face) % belts.Length]).Glowing(0.35f);
    }

    public static Model Rings(float inner, float outer, params Color[] bands) => Many(bands.Length, band =>
    {
        // Each band fills 85% of its share and leaves the rest as a gap. From 56 to 92 with three
        // bands the share is 12, so the bands run 56 to 66.2, 68 to 78.2 and 80 to 90.2: the last
        // one ends a little short of the outer radius.
        float width = (outer - inner) / bands.Length;
        return Disc(inner + width * (band + 0.85f), bands[band], sides: 32, hole: inner + width * band);
    }).TwoSided().Glowing(0.7f);

    static Node Far(Mesh mesh, Material material)
    {
        // Changes the material it is given, so pass one that nothing else draws with. With haze
        // on, the planets at 560 and the world beyond them would lie past the theme's HazeEnd of
        // 300 and be lost in its colour.
        material.Hazy = false;
        return new Node("Far") { new MeshRenderer(mesh, material) { IsBackdrop = true } };
    }

    static Mesh BuildWorld()
    {
        const int Rings = 14;
        float capRadius = WorldRadius * float.SinPi(CapDegrees / 180);
        // Rings are spaced evenly on the map, not on the cap, so they crowd towards the middle,
        // where the ground is nearest. They run from the rim, with a radius of 750 and a height of
        // about 1299, in to the pole at radius 0 and height 1500.
        var profile = Enumerable.Range(0, Rings + 1).Select(ring => capRadius * OnTheCap(1 - ring / (float)Rings))
            .Select(radius => (radius, MathF.Sqrt(WorldRadius * WorldRadius - radius * radius)));
        return Lathe([.. profile], Color.White, sides: 64, smooth: true).ToMesh(point =>
        {
            // Undoes the spacing of the rings, so that Survey's own use of OnTheCap lands on the
            // same ground. The rim gets map radius 1 and so touches the sides of the texture: a
            // rim point along X has the coordinates (1, 0.5).
            var place = point.Flat.Normalized * OnTheMap(point.Flat.Length() / capRadius);
            return new Vector2(place.X + 1, place.Z + 1) / 2;
        });
    }

    /// <summary>
    /// Takes 0 to 0 and 1 to 1, and grows slowly at first: half way out on the map is only about
    /// 0.24 of the way out on the cap, or 180 of 750. MapAngle must stay below a quarter turn,
    /// about 1.57, where the tangent has no value.
    /// </summary>
    static float OnTheCap(float mapRadius) => MathF.Tan(mapRadius * MapAngle) / MathF.Tan(MapAngle);

    /// <summary>
    /// The exact inverse of OnTheCap: 0.24 goes back to about 0.5. Change both together, or the map
    /// slides over the mesh.
    /// </summary>
    static float OnTheMap(float capRadius) => MathF.Atan(capRadius * MathF.Tan(MapAngle)) / MapAngle;

    /// <summary>A collar at the world's edge, as it is seen from the station.</summary>
    static Mesh BuildAirglow()
    {
        const float Depth = 45;
        // Sight lines from the tee touch the sphere in a circle, at this height above the world's
        // centre towards the tee: about 1339, with a radius of about 675. The collar starts on
        // that circle and reaches 45 further out along the same rays.
        float height = WorldRadius * WorldRadius / WorldDistance;
        float edge = MathF.Sqrt(WorldRadius * WorldRadius - height * height);
        Vector3 Outward(Vector3 point) => point.Normalized * (point.Length() - WorldRadius);
        float reach = 1 + Depth / WorldRadius;
        // Opacity falls from 0.75 on the surface to 0 at Depth above it, so the collar's outer
        // edge does not show as a line.
        return Lathe([(edge * reach, height * reach), (edge, height)], Air, sides: 72)
            .Shaded(point => Air.WithAlpha(0.75f * (1 - Outward(point).Length() / Depth))).ToMesh();
    }

    static Color Survey(Vector2 uv)
    {
        var fromTheMiddle = uv * 2 - Vector2.One;
        // The lower limit keeps the middle from dividing by zero. The upper one is for the
        // texture's corners, 1.41 from the middle, where the angle would be 1.77 and the tangent
        // would turn negative.
        float toTheEdge = float.Clamp(fromTheMiddle.Length(), 1e-4f, 1);
        var place = fromTheMiddle / toTheEdge * OnTheCap(toTheEdge);
        // The weights add up to 1, so the sum keeps to the range of a single layer. Each call uses
        // three seeds in a row, so calls should start at least three apart, as 1 and 7 do below.
        float Relief(float scale, int seed) => Noise.Smooth(place * scale, seed) * 0.6f
            + Noise.Smooth(place * scale * 2.3f, seed + 1) * 0.28f + Noise.Smooth(place * scale * 5.1f, seed + 2)
                * 0.12f;
        static float Above(float height, float level) => Noise.Eased((height - level) * 45);

        float land = Relief(13, 1);
        // Each step paints over the one before, so the levels have to rise from line to line. For
        // land at 0.65 the three steps pass 5.85, 2.7 and -1.8 to the easing: well over the first
        // two shores and short of the third.
        var color = Color.Lerp(Color.Hex(0x0A3C8C), Color.Hex(0x0F62B0), Above(land, 0.52f));
        color = Color.Lerp(color, Color.Hex(0x148C84), Above(land, 0.59f));
        color = Color.Lerp(color, Color.Hex(0x3FAA7C), Above(land, 0.69f));
        color = Color.Lerp(color, Color.Hex(0xA9D2F5), 0.7f * Above(Relief(26, 7), 0.69f));
        // Starts at 0.55 of the map's radius and reaches 85% air at the rim. The horizon is at
        // about 0.97, so the thickest part lies just where the airglow begins.
        return Color.Lerp(color, Air, 0.85f * Noise.Eased((toTheEdge - 0.55f) / 0.45f));
    }

    static Mesh BuildPlanets()
    {
        var (cream, coral) = (Color.Hex(0xFFE2B0), Color.Hex(0xFF8A5C));
        var mint = Color.Hex(0x7DF0C8);
        var ringed = Planet(44, 24, coral, cream, Foil, cream, coral) + Rings(56, 92, cream, Foil, coral);
        var rosy = Planet(36, 20, Magenta, Magenta.Lighter(0.5f), Violet);
        var icy = Planet(34, 20, mint, Cyan, mint.Lighter(0.5f)) + Rings(44, 62, Plating, Cyan);
        var moon = Planet(13, 12, Plating, Steel.Lighter(0.5f));
        return Model.Of(
            InTheSky(ringed, yaw: 13, up: -22), InTheSky(moon, yaw: -14, up: 6), InTheSky(rosy, yaw: -48, up: -40),
            InTheSky(icy, yaw: -98, up: -50), InTheSky(rosy, yaw: 74, up: -30), InTheSky(moon, yaw: 104, up: -70),
            InTheSky(ringed.Scaled(1.5f), yaw: 170, up: -110)).ToMesh();
    }

    /// <summary>Tipped, put in its place, and with its night painted on.</summary>
    static Model InTheSky(Model planet, float yaw, float up)
    {
        // Roughly opposite to the theme's SunDirection. The planets are drawn unlit, so this
        // painted shade is their only night, and it does not follow if the theme's sun is moved.
        var toTheSun = new Vector3(-0.7f, 0.6f, -0.4f).Normalized;
        var night = Color.Hex(0x2A1A6E);
        // The order matters. Tipping comes first, so the belts lean but the night does not; the
        // swing round the tee comes last and carries the night along, so each planet shows the
        // same side dark from the tee. A normal whose product with the sun's direction is 0.3 or
        // more passes nothing above 0 to the easing, and -0.7 passes the full 1.
        return planet.Turned(x: -14, z: 18).WithVertices(vertex => vertex with
        {
            Color = Color.Lerp(vertex.Color, night, 0.8f * Noise.Eased(0.3f - Vector3.Dot(vertex.Normal, toTheSun))),
        }).At(0, up, PlanetDistance).Turned(y: yaw);
    }
}
