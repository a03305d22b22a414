namespace Carvona.Engine.Maths;

/// <summary>Vectors in a left-handed space: +x right, +y up, +z away from the camera.</summary>
public static class VectorMaths
{
    /// <summary>A vector shorter than this has no direction.</summary>
    public const float ShortestLength = 1e-5f;

    private const float ShortestSquared = ShortestLength * ShortestLength;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > ShortestLength and var length ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        /// <summary>A unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular => Vector3.Cross(v, MathF.Abs(v.Normalized.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX).Normalized;

        public bool IsAllFinite => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(v, other) < ShortestSquared;

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>A linear blend whose fraction is clamped to 0..1.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        /// <summary>Blends direction along an arc and length along a line.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            t = Scalar.Clamp01(t);
            Vector3 start = from.Normalized, end = to.Normalized;
            var cosine = Vector3.Dot(start, end);
            if (start == Vector3.Zero || end == Vector3.Zero || cosine > 1f - ShortestLength)
                return Vector3.Lerp(from, to, t);

            var axis = cosine < ShortestLength - 1f ? start.Perpendicular : Vector3.Cross(start, end).Normalized;
            var turn = Quaternion.CreateFromAxisAngle(axis, MathF.Acos(MathF.Max(cosine, -1f)) * t);
            return turn * start * Scalar.Lerp(from.Length(), to.Length(), t);
        }

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public static Vector3 Project(Vector3 vector, Vector3 onto) =>
            onto.LengthSquared() is > ShortestSquared and var squared ? onto * (Vector3.Dot(vector, onto) / squared) : Vector3.Zero;

        /// <summary>In degrees, 0 to 180.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.ToDegrees;
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is > ShortestLength and var length ? v / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0f) => new(v, z);

        public static Vector2 Blend(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);
    }

    extension(Vector4 v)
    {
        public Vector3 XYZ => new(v.X, v.Y, v.Z);
    }
}
