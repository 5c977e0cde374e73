namespace Quorvel.Engine;

/// <summary>Directions in our space: x right, y up, z forward.</summary>
public static class VectorMaths
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero when there is no direction to keep.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>With its height taken out.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The heading in degrees: 0 is forward, 90 is right.</summary>
        public float Yaw => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));

        public Vector3 Rotated(Quaternion rotation) => Vector3.Transform(vector, rotation);

        /// <summary>The unsigned angle in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));
    }
}
