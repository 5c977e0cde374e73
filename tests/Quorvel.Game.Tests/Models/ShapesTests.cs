/*
 * Checks the generated solids by summing the signed volumes of the tetrahedra that their triangles
 * form with the origin, and comparing the sum with a known volume.
 */
using static Quorvel.Content.Shapes;

namespace Quorvel.Game.Tests;

public class ShapesTests
{
    static readonly Color Paint = Color.White;

    /// <summary>
    /// Expected volumes come from geometry: the L-shaped prism has an area of 3 and a depth of 2,
    /// and the rod from (0, 0, 0) to (0, 3, 4) is 5 long.
    /// </summary>
    static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3, Paint), 6),
        ["bevelled box"] = (Box(1, 2, 3, Paint, bevel: 0.05f), 5.97f),
        ["cylinder"] = (Cylinder(1, 2, Paint, sides: 48), 2 * MathF.PI),
        ["pyramid"] = (Pyramid(2, 3, Paint), 4),
        ["sphere"] = (Sphere(1, Paint, sides: 48), 4.19f),
        ["torus"] = (Torus(2, 0.5f, Paint, sides: 48, tubeSides: 32), 9.87f),
        ["rock"] = (Rock(1, Paint, roughness: 0), 2.536f),
        ["rod"] = (Rod(Vector3.Zero, new Vector3(0, 3, 4), 1, Paint, sides: 48), 5 * MathF.PI),
        ["concave prism"] = (Prism([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 2, Paint), 6),
        ["mirrored"] = (Roof(2, 1, 1, Paint).At(3, 0, 0).Mirrored(), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>A missing or reversed face changes the volume that the faces enclose.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutward(string name)
    {
        var (model, expected) = Solids[name];
        // A face in a plane through the origin adds nothing to the sum, so its absence would go
        // unnoticed. Moving the solid prevents that, and a closed one keeps its volume.
        var mesh = model.At(1, 2, 3).ToMesh();
        float volume = 0;
        foreach (int[] face in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            // The winding must agree with the stored normal; a triangle without area fails too.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[face[0]]) > 0);
        }
        // Flat sides lose a little volume: 48 of them make a cylinder about 0.3 % too small.
        Assert.Equal(expected, volume, expected * 0.02f);
    }
}
