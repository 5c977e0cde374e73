namespace Quorvel.Content;

// Colour and shading.
public sealed partial class Model
{
    public Model Painted(Color color) => WithVertices(vertex => vertex with { Color = color });

    /// <summary>Each face takes the colour given for its middle: stripes, spots, snow on top.</summary>
    public Model PaintedBy(Func<Vertex, Color> colorOf) => WithFaces((face, corner) => corner with
    {
        Color = colorOf(face),
    });

    /// <summary>In slices round the y axis, of two colours in turn: a tent, a beach ball, a barrel's staves.</summary>
    public Model Sliced(int count, Color first, Color second) =>
        PaintedBy(face => (int)((face.Position.Yaw + 180) / 360 * count) % 2 == 0 ? first : second);

    /// <summary>Each corner takes the colour given for its place, and the colours blend between.</summary>
    public Model Shaded(Func<Vector3, Color> colorAt) =>
        WithVertices(vertex => vertex with { Color = colorAt(vertex.Position) });

    public Model Tinted(Color tint) => WithVertices(vertex => vertex with { Color = vertex.Color * tint });

    /// <summary>Painted from one colour at its foot to another at its top.</summary>
    public Model Gradient(Color bottom, Color top) =>
        Shaded(point => Color.Lerp(bottom, top, (point.Y - Bounds.Min.Y) / MathF.Max(Bounds.Size.Y, 1e-6f)));

    /// <summary>Each face a little lighter or darker than its neighbours: foliage, stone.</summary>
    public Model Mottled(float amount = 0.08f) => PaintedBy(face =>
    {
        float shift = Noise.Offset(face.Position, 0).X * amount;
        return shift > 0 ? face.Color.Lighter(shift) : face.Color.Darker(-shift);
    });

    /// <summary>Shines by itself, even at night: windows, crystals, neon.</summary>
    public Model Glowing(float glow = 1) => WithVertices(vertex => vertex with { Glow = glow });

    /// <summary>With flat faces in place of smooth shading.</summary>
    public Model Faceted() => WithFaces((face, corner) => corner with { Normal = face.Normal });

    /// <summary>
    /// Changes each corner knowing its face's middle and normal. Corners that stay alike stay shared.
    /// </summary>
    Model WithFaces(Func<Vertex, Vertex, Vertex> change)
    {
        var changed = new List<Vertex>(indices.Length);
        var newIndices = new int[indices.Length];
        var latestCopy = new int[vertices.Length];
        for (int first = 0; first < indices.Length; first += 3)
        {
            var face = FaceAt(first);
            for (int index = first; index < first + 3; index++)
            {
                var corner = change(face, vertices[indices[index]]);
                ref int copy = ref latestCopy[indices[index]];
                if (copy >= changed.Count || changed[copy] != corner)
                {
                    copy = changed.Count;
                    changed.Add(corner);
                }
                newIndices[index] = copy;
            }
        }
        return new Model([.. changed], newIndices);
    }

    Vertex FaceAt(int first)
    {
        var corner = vertices[indices[first]];
        var (a, b, c) = (corner.Position, vertices[indices[first + 1]].Position, vertices[indices[first + 2]].Position);
        var cross = Vector3.Cross(b - a, c - a);
        var normal = cross.LengthSquared() > 0 ? Vector3.Normalize(cross) : corner.Normal;
        return corner with { Position = (a + b + c) / 3, Normal = normal };
    }
}
