namespace Quorvel.Content;

/// <summary>The aim arrow's look: the band's colour on a dark rim, which reads on any fairway.</summary>
static class AimArrows
{
    const int ChevronCount = 16;
    const float Spacing = 0.34f;
    const float Thickness = 0.02f;

    /// <summary>The arrow's node is at the ball's centre; the arrow hovers a little lower.</summary>
    const float Drop = -0.09f;

    static readonly Mesh Chevron = Flat(Vee(halfWidth: 0.13f, back: -0.1f, depth: 0.11f), Thickness);
    static readonly Mesh ChevronRim = Flat(Vee(halfWidth: 0.16f, back: -0.165f, depth: 0.19f), 0);
    static readonly Mesh Head = Flat(Dart(halfWidth: 0.27f, back: -0.03f, tip: 0.56f), Thickness);
    static readonly Mesh HeadRim = Flat(Dart(halfWidth: 0.35f, back: -0.1f, tip: 0.66f), 0);

    public static Node Build(out AimArrow arrow)
    {
        var paint = Material.Unlit(Palette.Primary);
        var rim = Material.Unlit(Palette.Outline);
        arrow = new AimArrow
        {
            material = paint,
            spacing = Spacing,
            head = Piece(Head, HeadRim),
            chevrons = [.. Enumerable.Range(0, ChevronCount).Select(_ => Piece(Chevron, ChevronRim))],
        };
        return new Node("Aim") { new Node("Arrow") { arrow, arrow.head, arrow.chevrons }.At(0, Drop, 0) }.Hidden();

        Node Piece(Mesh face, Mesh under) =>
            new("Piece") { new MeshRenderer(under, rim), new MeshRenderer(face, paint) };
    }

    static (float, float)[] Vee(float halfWidth, float back, float depth)
    {
        var notch = back + halfWidth * 0.8f;
        return
        [
            (0, notch + depth), (halfWidth, back + depth), (halfWidth, back),
            (0, notch), (-halfWidth, back), (-halfWidth, back + depth),
        ];
    }

    static (float, float)[] Dart(float halfWidth, float back, float tip) =>
        [(0, tip), (halfWidth, back), (0, back + halfWidth / 2), (-halfWidth, back)];

    /// <summary>One face only: seen through a slope, a solid arrow would hide parts of itself.</summary>
    static Mesh Flat((float X, float Z)[] outline, float height)
    {
        var builder = new ModelBuilder();
        var corners = Array.ConvertAll(outline, corner => new Vector3(corner.X, height, corner.Z));
        builder.FaceToward(Vector3.Up, Color.White, corners);
        return builder.ToModel().ToMesh();
    }
}
