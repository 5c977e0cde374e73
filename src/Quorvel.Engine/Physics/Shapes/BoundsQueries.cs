namespace Quorvel.Engine;

/// <summary>The quick tests by which collision searches rule out what is far away.</summary>
static class BoundsQueries
{
    extension(Bounds bounds)
    {
        public static Bounds About(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

        public float DistanceSquared(Vector3 point) =>
            (point - Vector3.ClampNative(point, bounds.Min, bounds.Max)).LengthSquared();

        public Bounds At(Pose pose) =>
            bounds.Transformed(Matrix4x4.CreateFromQuaternion(pose.Rotation) with { Translation = pose.Position });

        /// <summary>Whether a ray meets the box within a length. It takes the direction's inverse.</summary>
        public bool Meets(Vector3 origin, Vector3 inverseDirection, float length)
        {
            var toMin = (bounds.Min - origin) * inverseDirection;
            var toMax = (bounds.Max - origin) * inverseDirection;
            var near = Vector3.MinNative(toMin, toMax);
            var far = Vector3.MaxNative(toMin, toMax);
            var enters = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            var leaves = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
            return enters <= leaves;
        }
    }

    /// <summary>One over each component, kept finite so that a ray along a face gives no NaN.</summary>
    public static Vector3 Inverse(Vector3 direction) =>
        Vector3.ClampNative(Vector3.One / direction, new Vector3(-1e12f), new Vector3(1e12f));
}
