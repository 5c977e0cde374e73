/*
 * Maps ball names to a mesh and a material, and builds a node from the pair. Painted wraps a
 * pattern from BallPatterns round one shared sphere, while Cut gives a faceted model, coloured
 * face by face, a mesh of its own. The looks are all made when the static fields are initialised.
 * Of then returns a copy with a cloned material but the same mesh, and throws KeyNotFoundException
 * for an unknown name.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Content;

/// <summary>A ball at its true size, centred on the origin.</summary>
public sealed record BallLook(Mesh Mesh, Material Material)
{
    public Node Build() => new("Ball") { new MeshRenderer(Mesh, Material) };
}

public static class BallLooks
{
    public const string Default = "Basic Ball";
    public const float Radius = 0.18f;

    /// <summary>Every ball shines a little by itself, so that it stands out at night and in the shade.</summary>
    const float OwnLight = 0.3f;

    /// <summary>
    /// Must stay above Looks: static initialisers run in textual order, and Painted reads Round
    /// while Looks is being filled.
    /// </summary>
    static readonly Mesh Round = SpherePatterns.Sphere(Radius);

    static readonly Dictionary<string, BallLook> Looks = new()
    {
        [Default] = Painted(BallPatterns.Dimpled),
        ["Polygon"] = Cut(Polygon()),
        ["Beach Ball"] = Painted(BallPatterns.Beach),
        ["Tennis"] = Painted(BallPatterns.Tennis, gloss: 0.2f),
        ["Football"] = Painted(BallPatterns.Football),
        ["Basketball"] = Painted(BallPatterns.Basketball, gloss: 0.3f),
        ["Polka Dot"] = Painted(BallPatterns.PolkaDot),
        ["Candy Swirl"] = Painted(BallPatterns.CandySwirl),
        ["Watermelon"] = Painted(BallPatterns.Watermelon),
        ["Eight Ball"] = Painted(BallPatterns.EightBall),
        ["Ladybird"] = Painted(BallPatterns.Ladybird),
        ["Bumblebee"] = Painted(BallPatterns.Bumblebee, gloss: 0.5f),
        ["Doughnut"] = Painted(BallPatterns.Doughnut, gloss: 0.5f),
        ["Globe"] = Painted(BallPatterns.Globe),
        ["Disco"] = Cut(Disco()),
        ["Eyeball"] = Painted(BallPatterns.Eyeball),
        ["Pumpkin"] = Painted(BallPatterns.Pumpkin, gloss: 0.4f, glow: 0.55f),
        ["Magma"] = Painted(BallPatterns.Magma, gloss: 0.25f, glow: 0.9f),
        ["Galaxy"] = Painted(BallPatterns.Galaxy, glow: 0.9f),
        ["Diamond"] = Cut(Diamond()),
        ["Cyber"] = Painted(BallPatterns.Cyber, glow: 0.9f),
        ["Solid Gold"] = Painted(BallPatterns.Gold, glow: 0.5f),
    };

    /// <summary>The look with a material of its own, which the caller may change.</summary>
    public static BallLook Of(string name) => Looks[name] with { Material = Looks[name].Material.Clone() };

    static BallLook Painted(Func<Vector3, Color> pattern, float gloss = 0.9f, float glow = OwnLight) =>
        new(Round, new Material { MainTexture = SpherePatterns.Wrap(pattern), Gloss = gloss, Glow = glow });

    static BallLook Cut(Model model) => new(model.ToMesh(), new Material { Gloss = 0.7f, Glow = OwnLight });

    /// <summary>
    /// Flat faces dip inside the sphere through their corners, so the corners lie 3% beyond Radius.
    /// The normal's Y of -1 to 1 becomes a blend of 0 to 1, from the first colour below to the
    /// second above.
    /// </summary>
    static Model Polygon() => Rock(Radius * 1.03f, Color.White, fine: true, roughness: 0)
        .PaintedBy(face => Color.Lerp(Color.Hex(0x7A4DFF), Color.Hex(0x2EE6C8), face.Normal.Y * 0.5f + 0.5f))
        .Mottled(0.2f);

    static Model Disco()
    {
        var mirrors = Bursts.Paints(0xFFFFFF, 0xC9D6F2, 0x9FB0DC, 0xE6ECFF, 0x7F8FC4, 0xFF9BE8, 0x8FF0FF);
        const int columns = 18;
        const int rows = 9;
        return Sphere(Radius * 1.02f, Color.White, sides: columns).Faceted().PaintedBy(face =>
        {
            // Faces are grouped into cells of 20 by 20 degrees, so the triangles of one mirror
            // share a colour. A yaw of 5 and an angle of 50 from up give column 4 and row 2.
            int column = (int)(Angles.Wrap(face.Normal.Yaw + 90) / 360 * columns);
            int row = (int)(face.Normal.AngleTo(Vector3.Up) / 180 * rows);
            // The outer % brings the index 7, which a noise value of exactly 1 would give, back to
            // 0.
            return mirrors[(int)(Noise.At(column, row) * mirrors.Length) % mirrors.Length];
        });
    }

    static Model Diamond()
    {
        (float, float)[] cut = [(0, -1.1f), (0.72f, -0.62f), (1.1f, 0.12f), (0.98f, 0.42f), (0.56f, 0.9f), (0, 0.9f)];
        // The widest point is 1.1 * Radius = 0.198. Yaw is cut to a whole number and then divided
        // as an integer, so 47 gives 2. The eight sides are 45 degrees apart and so fall into
        // different steps of 20.
        return Lathe(cut, Color.White, sides: 8).Scaled(Radius).Faceted().PaintedBy(face =>
            Color.Lerp(Color.Hex(0x2FB4FF), Color.Hex(0xE8FDFF),
                Noise.At((int)face.Normal.Yaw / 20, (int)(face.Normal.Y * 5))));
    }
}
