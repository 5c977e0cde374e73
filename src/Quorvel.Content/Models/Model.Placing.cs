namespace Quorvel.Content;

// Moving, turning, sizing and repeating. Each works about the origin, so size and turn a part before placing it.
public sealed partial class Model
{
    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => WithVertices(vertex => vertex with { Position = vertex.Position + offset });

    public Model Up(float height) => At(0, height, 0);

    /// <summary>With the middle of its bounds at the origin.</summary>
    public Model Centred() => At(-Bounds.Center);

    /// <summary>By degrees about z, then x, then y. Positive x tips the top forward, positive z tips it left.</summary>
    public Model Turned(float x = 0, float y = 0, float z = 0) => Transformed(Matrix4x4.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Model Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var moved = WithVertices(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>This model and its mirror image across x = 0: eyes, wings, a pair of towers.</summary>
    public Model Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly round the y axis: petals, battlements, cog teeth.</summary>
    public Model Around(int count) => Shapes.Many(count, index => Turned(y: 360f * index / count));

    /// <summary>Copies in a row that is centred on this one, each a step from the last.</summary>
    public Model Row(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Many(count, index => At(new Vector3(x, y, z) * (index - (count - 1) / 2f)));

    /// <summary>Bent, tapered or twisted by moving each point. The result is faceted.</summary>
    public Model Warped(Func<Vector3, Vector3> move) =>
        WithVertices(vertex => vertex with { Position = move(vertex.Position) }).Faceted();

    /// <summary>Each point pushed up to <paramref name="amount"/> astray, for a hand-made look.</summary>
    public Model Roughened(float amount, int seed = 0) => Warped(point => point + Noise.Offset(point, seed) * amount);

    /// <summary>Seen from within: a bowl, the inside of a pipe.</summary>
    public Model InsideOut() => WithVertices(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    /// <summary>Visible from both sides: leaves, sails, cloth.</summary>
    public Model TwoSided() => this + InsideOut();

    Model Rewound()
    {
        var reversed = (int[])indices.Clone();
        Array.Reverse(reversed);
        return new Model(vertices, reversed);
    }
}
