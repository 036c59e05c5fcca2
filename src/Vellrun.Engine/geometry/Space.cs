namespace Vellrun.Engine;

/// <summary>
/// Directions and rotations in the engine's left-handed space: x right, y up, z into the screen.
/// Euler angles are degrees, applied z, then x, then y.
/// </summary>
public static class Space
{
    private const float Negligible = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Negligible ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector at height 0.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector3 LerpTo(Vector3 to, float factor) => Vector3.Lerp(vector, to, Maths.Clamp01(factor));
    }

    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.UnitY);

        /// <summary>The rotation whose forward axis points the given way; no rotation for a zero direction.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                x = Vector3.Cross(MathF.Abs(z.Y) > 0.9f ? -z.Y * Vector3.UnitZ : Vector3.UnitY, z).Normalized;
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
        }

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
                bool vertical = MathF.Abs(m.M32) > 0.999999f;
                float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                float roll = vertical ? 0f : MathF.Atan2(m.M12, m.M22);
                return new Vector3(FullCircle(pitch), FullCircle(yaw), FullCircle(roll));
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion SlerpTo(Quaternion to, float factor) => Quaternion.Slerp(rotation, to, Maths.Clamp01(factor));
    }

    private static float FullCircle(float radians) => Maths.Repeat(radians * Maths.RadiansToDegrees, 360f);
}
