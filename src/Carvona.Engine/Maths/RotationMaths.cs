namespace Carvona.Engine.Maths;

/// <summary>Rotations, in degrees. In <c>a * b</c> the turn <c>b</c> comes first.</summary>
public static class RotationMaths
{
    private const float GimbalLockSine = 0.999999f;

    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The angles, each 0 to 360, from which <c>Euler</c> makes this rotation.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var angles = MathF.Abs(m.M32) < GimbalLockSine
                    ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(MathF.CopySign(MathF.PI / 2f, -m.M32), MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.ToRadians);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as that allows.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 start = from.Normalized, end = to.Normalized;
            var w = 1f + Vector3.Dot(start, end);
            return w < 1e-6f
                ? new Quaternion(start.Perpendicular, 0f)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(start, end), w));
        }

        /// <summary>A spherical blend whose fraction is clamped to 0..1.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        public static float Angle(Quaternion a, Quaternion b) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Scalar.ToDegrees;
    }

    // The first step drops rounding noise, which would otherwise read as 360.
    private static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Scalar.Repeat(radians * Scalar.ToDegrees, 360f);
}
