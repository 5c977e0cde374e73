/*
 * Converts between quaternions and angles, axes or directions. Euler and EulerAngles share one
 * convention, so angles read from a rotation build the same rotation again, though the numbers may
 * differ. EulerAngles reads them off the rotated axes, while Looking goes the other way and builds
 * the axes first. About and Looking answer the identity when given no usable direction.
 */
namespace Quorvel.Engine;

/// <summary>Rotations in degrees. Euler angles are applied about z, then x, then y.</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        /// <summary>Each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = Vector3.Forward.Rotated(rotation);
                var right = Vector3.Right.Rotated(rotation);
                var up = Vector3.Up.Rotated(rotation);
                var level = forward.Flat.Length();

                // Looking straight up or down, yaw and roll are one turn: call it all yaw.
                var upright = level < 1e-4f;
                // Pitch stays within 90 degrees of level, since the length is never negative.
                // After wrapping, -10 reads as 350.
                var radians = new Vector3(
                    MathF.Atan2(-forward.Y, level),
                    upright ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z),
                    upright ? 0 : MathF.Atan2(right.Y, up.Y));
                var degrees = Vector3.RadiansToDegrees(radians);
                return new Vector3(Angles.Wrap(degrees.X), Angles.Wrap(degrees.Y), Angles.Wrap(degrees.Z));
            }
        }

        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        // The axis may have any length, but the quaternion needs it to be 1.
        public static Quaternion About(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>Turns forward into <paramref name="direction"/>, keeping the top towards up.</summary>
        public static Quaternion Looking(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            // The direction runs along up, so another right is needed: the x axis with its share
            // along z removed. Near the x axis little would remain of that, so a cross product
            // serves instead.
            if (x == Vector3.Zero)
                x = (MathF.Abs(z.X) < 0.9f ? Vector3.Right - z * z.X : Vector3.Cross(Vector3.Up, z)).Normalized;

            var y = Vector3.Cross(z, x);
            // Rows hold the images of right, up and forward, because vectors multiply from the
            // left. All three are unit length and perpendicular, as the conversion requires.
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }
    }
}
