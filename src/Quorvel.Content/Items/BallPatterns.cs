/*
 * Works out the colour of a ball at one point of a unit sphere, with one public method for each
 * design. A typical design takes a base colour and lays coats over it with Coated, so later coats
 * cover earlier ones. A coat's amount is signed and shows where it is above zero, so Math.Min
 * keeps the overlap of two shapes and Math.Max joins them. Results depend only on the point and on
 * fixed sets of points, which Nearest searches. BallLooks passes these methods to
 * SpherePatterns.Wrap to make textures.
 */
using static Quorvel.Content.SpherePatterns;

namespace Quorvel.Content;

/// <summary>The paintwork of the round balls. A ball's face looks along -z.</summary>
static class BallPatterns
{
    const int Ink = 0x1C2030;
    const int White = 0xFFFFFF;

    static readonly int[] Brights = [0xFF4B4B, 0xFFD21E, 0x2F9BFF, 0x58CC2E, 0xFF8A1E, 0xC95CFF];
    static readonly Vector3[] Few = Scattered(16);
    static readonly Vector3[] Several = Scattered(30);
    static readonly Vector3[] Many = Scattered(110);
    /// <summary>
    /// Corners must come first: Football and Cyber tell the two kinds of panel apart by Index &lt;
    /// Corners.Length.
    /// </summary>
    static readonly Vector3[] Panels = [.. Corners, .. Faces];

    public static Color Dimpled(Vector3 point) => Dimples(point, Color.White, Color.Hex(0xC3CEDF));

    public static Color Gold(Vector3 point)
    {
        var metal =
            Color.Lerp(Color.Hex(0xF09A00), Color.Hex(0xFFE45C), 0.55f + 0.45f * MathF.Sin(point.Y * 5 + point.X * 2));
        return Dimples(point, metal, Color.Hex(0xC46E00));
    }

    public static Color Beach(Vector3 point)
    {
        var tipped = point.Rotated(Quaternion.Euler(50, 0, 0));
        // The % 8 folds a longitude of exactly 1 back to segment 0. Even segments are white, and
        // 1, 3, 5 and 7 take Brights 0 to 3.
        int segment = (int)(Longitude(tipped) * 8) % 8;
        return Color.Hex(segment % 2 == 0 ? White : Brights[segment / 2])
            .Coated(Brights[0], MathF.Abs(tipped.Y) - 0.97f, 0.002f);
    }

    public static Color Tennis(Vector3 point)
    {
        // The seam is the closed wave where this value is 0. It climbs to about y = 0.6 at the two
        // x sides and dips to -0.6 at front and back.
        float seam = point.Y - 0.95f * (point.X * point.X - point.Z * point.Z);
        return Color.Hex(0xD9F02E).Darker(0.03f + Blotches(point, 40) * 0.03f)
            .Coated(0xA9C21C, Line(seam, 0.24f), 0.04f).Coated(White, Line(seam, 0.15f));
    }

    public static Color Football(Vector3 point)
    {
        var panel = Nearest(point, Panels);
        return Color.Hex(panel.Index < Corners.Length ? Ink : White).Coated(0x8A93A6, 0.025f - panel.Lead);
    }

    public static Color Basketball(Vector3 point)
    {
        float cross = Math.Min(MathF.Abs(point.X), MathF.Abs(point.Y));
        float curve = MathF.Abs(point.X) - 0.55f - 0.36f * point.Y * point.Y;
        return Color.Hex(0xFF8226).Coated(0x3A1E12, Math.Max(Line(cross, 0.07f), Line(curve, 0.055f)));
    }

    public static Color PolkaDot(Vector3 point) =>
        Color.Hex(0xFF5FA8).Coated(White, 0.19f - Nearest(point, Several).Distance);

    public static Color CandySwirl(Vector3 point)
    {
        // Swapping y and z runs the stripes round the z axis. The factor 10 counts half-waves and
        // must stay even, or the stripes would not join where longitude wraps from 1 to 0.
        float wave = float.SinPi(Longitude(new Vector3(point.X, point.Z, point.Y)) * 10 + point.Z * 2.2f);
        return Color.White.Coated(0xF5303E, wave - 0.05f, 0.05f).Coated(0x2ECC8F, -wave - 0.93f, 0.02f);
    }

    public static Color Watermelon(Vector3 point)
    {
        float stripe = float.SinPi(Longitude(point) * 18) + Blotches(point, 13) * 0.5f;
        return Color.Hex(0x8FDB4B).Coated(0x1C7F36, stripe, 0.1f).Coated(0x6B4A22, point.Y - 0.992f, 0.001f);
    }

    public static Color EightBall(Vector3 point)
    {
        // The rings of the figure, 0.12 round y = 0.15 and 0.15 round y = -0.12, touch at y =
        // 0.03. Z is not used, so front and back look the same.
        var face = new Vector2(point.X, point.Y);
        float upper = Line(Vector2.Distance(face, new Vector2(0, 0.15f)) - 0.12f, 0.085f);
        float lower = Line(Vector2.Distance(face, new Vector2(0, -0.12f)) - 0.15f, 0.085f);
        return Color.Hex(0x23273A).Coated(White, 0.52f - face.Length()).Coated(Ink, Math.Max(upper, lower));
    }

    public static Color Ladybird(Vector3 point)
    {
        // Folding x to its absolute value mirrors the spots, and lets one eye at positive x show
        // on both sides.
        var half = point with { X = MathF.Abs(point.X) };
        float black = Math.Max(0.2f - Nearest(half, Few).Distance, Line(point.X, 0.05f));
        var shell = Color.Hex(0xF5302E).Coated(Ink, Math.Max(black, Spot(point, new(0, -0.3f, -1), 0.66f)));
        return WithEyes(shell, half, new Vector3(0.27f, -0.14f, -1));
    }

    public static Color Bumblebee(Vector3 point)
    {
        var half = point with { X = MathF.Abs(point.X) };
        float smile = Math.Min(Line(Spot(point, new(0, -0.02f, -1), 0.3f), 0.05f), -0.2f - point.Y);
        var body = Color.Hex(0xFFD21E).Coated(Ink, -float.SinPi((point.Z + 1) * 2.6f) - 0.1f, 0.05f)
            .Coated(Ink, Math.Min(smile, -point.Z));
        return WithEyes(body, half, new Vector3(0.29f, 0.12f, -1));
    }

    public static Color Doughnut(Vector3 point)
    {
        float icing = point.Y + 0.2f + 0.09f * float.SinPi(Longitude(point) * 16);
        var sprinkle = Nearest(point, Many);
        // The cross product is at right angles to the nearest point, so the sprinkle lies flat on
        // the icing. Adding Vector3.One matters for indices 0 and 55, where Index * 37 % 110 gives
        // the same index again and the product would otherwise be zero.
        var along =
            Vector3.Cross(Many[sprinkle.Index], Many[sprinkle.Index * 37 % Many.Length] + Vector3.One).Normalized;
        var offset = point - Many[sprinkle.Index];
        float fromRod = Vector3.Distance(offset, along * float.Clamp(Vector3.Dot(offset, along), -0.06f, 0.06f));
        int sugar = sprinkle.Index % 4 == 0 ? White : Brights[sprinkle.Index % 4];
        return Color.Hex(0xE9A857).Coated(0xC98636, icing + 0.05f, 0.03f).Coated(0xFF86BE, icing)
            .Coated(sugar, Math.Min(0.032f - fromRod, icing - 0.08f))
            .Coated(0xE9A857, Spot(point, Vector3.Up, 0.3f)).Coated(0x6E3F17, Spot(point, Vector3.Up, 0.2f), 0.05f);
    }

    public static Color Globe(Vector3 point)
    {
        float land = Blotches(point.Rotated(Quaternion.Euler(20, 140, 0)), 4.6f) - 0.05f;
        return Color.Hex(0x1F7FE8).Coated(0x55C3FF, land + 0.14f, 0.08f).Coated(0x58CC3E, land, 0.02f)
            .Coated(0xE3CE7A, land - 0.7f, 0.15f).Coated(White, MathF.Abs(point.Y) - 0.92f + land * 0.04f, 0.004f);
    }

    public static Color Eyeball(Vector3 point)
    {
        float vein = Math.Min(Line(Blotches(point, 5), 0.06f), point.Z + 0.72f);
        var iris = Color.Lerp(
            Color.Hex(0x19B7E8), Color.Hex(0x7BEFD0), 0.5f + 0.5f * MathF.Sin(MathF.Atan2(point.X, point.Y) * 17));
        float depth = Spot(point, Vector3.Back, 0.56f);
        return (depth > 0.03f ? iris : Color.White.Coated(0xF2606A, vein, 0.02f))
            .Coated(0x12507A, Line(depth - 0.03f, 0.07f)).Coated(Ink, depth - 0.29f)
            .Coated(White, Spot(point, new(-0.17f, 0.19f, -1), 0.1f));
    }

    public static Color Pumpkin(Vector3 point)
    {
        float x = MathF.Abs(point.X);
        // An eye is a triangle with its base at y = 0.08, 0.36 wide, and its tip at y = 0.44,
        // centred on |x| = 0.33.
        float eye = Math.Min(point.Y - 0.08f, (0.44f - point.Y) * 0.5f - MathF.Abs(x - 0.33f));
        float teeth = MathF.Abs(x * 4 % 1 - 0.5f) * 0.2f;
        // The mouth lies between two parabolas that close towards the sides. The teeth add 0 to
        // 0.1 to the upper one, so at x = 0 it is open from -0.56 to -0.14.
        float mouth = Math.Min(-0.24f + teeth + x * x * 0.2f - point.Y, point.Y + 0.56f - x * x * 1.1f);
        float carved = Math.Min(Math.Max(eye, mouth), -point.Z);
        float rib = MathF.Sqrt(MathF.Abs(float.SinPi(Longitude(point) * 11)));
        return Color.Lerp(Color.Hex(0xD95708), Color.Hex(0xFF9422), rib)
            .Coated(0x6B2400, carved + 0.025f).Coated(0xFFEE70, carved)
            .Coated(0x3F8F2E, Spot(point, Vector3.Up, 0.24f));
    }

    public static Color Magma(Vector3 point)
    {
        // The noise bends the edges of the plates. Lead is small near an edge, so the three coats
        // below, with limits of 0.13, 0.075 and 0.028, narrow towards the middle of a crack.
        var plate = Nearest((point + new Vector3(Blotches(point, 7) * 0.05f)).Normalized, Several);
        return Color.Hex(0x3A2529).Lighter(plate.Index % 3 * 0.04f).Coated(0xE8300E, 0.13f - plate.Lead, 0.09f)
            .Coated(0xFF9A12, 0.075f - plate.Lead, 0.02f).Coated(0xFFF08A, 0.028f - plate.Lead, 0.015f);
    }

    public static Color Galaxy(Vector3 point)
    {
        var star = Nearest(point + Vector3.Sin(point * 9) * 0.05f, Many);
        float band = point.Y + point.X * 0.5f + Blotches(point, 3) * 0.25f;
        // Stars come in five sizes, from 0.010 to 0.042. Index 3 gives 21 % 5 = 1 and so 0.018.
        return Color.Hex(0x161450).Coated(0x2A5BE0, Blotches(point, 2.4f) - 0.5f, 0.7f)
            .Coated(0x8E35E8, Line(band, 0.75f), 0.35f).Coated(0xFF8FD8, Line(band, 0.14f), 0.2f)
            .Coated(White, 0.01f + star.Index * 7 % 5 * 0.008f - star.Distance);
    }

    public static Color Cyber(Vector3 point)
    {
        var panel = Nearest(point, Panels);
        // The -1 keeps the amount below zero on face panels, so only corner panels get a ring.
        float core = panel.Index < Corners.Length ? Line(panel.Distance - 0.12f, 0.07f) : -1;
        return Color.Hex(0x141C3C).Coated(0x125F9C, 0.08f - panel.Lead, 0.08f).Coated(0x4DF6FF, 0.036f - panel.Lead)
            .Coated(0xFF4FD8, core);
    }

    static Color Dimples(Vector3 point, Color surface, Color hollow)
    {
        var dimple = Nearest(point, Many);
        // Shades the upper part of a dimple more than the lower, as if lit from above. Inside a
        // dimple the distance is below 0.135, so 0.55 + rise stays between 0.145 and 0.955.
        float rise = (point.Y - Many[dimple.Index].Y) * 3;
        return Color.Lerp(surface, hollow, Noise.Eased((0.135f - dimple.Distance) * 24) * (0.55f + rise));
    }

    /// <summary>
    /// Expects the point with x folded, so that one eye is drawn twice. The pupil sits 0.04 nearer
    /// the middle, which turns both eyes slightly inwards.
    /// </summary>
    static Color WithEyes(Color skin, Vector3 half, Vector3 eye) => skin
        .Coated(Ink, Spot(half, eye, 0.21f)).Coated(White, Spot(half, eye, 0.18f))
        .Coated(Ink, Spot(half, eye - new Vector3(0.04f, 0, 0), 0.1f));
}
