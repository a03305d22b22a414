namespace Carvona.Engine.Maths;

/// <summary>Matrices keep their axes and translation in rows, so in <c>a * b</c> the transform <c>a</c> comes first.</summary>
public static class MatrixMaths
{
    extension(in Matrix4x4 m)
    {
        /// <summary>The inverse, or all zeros for a matrix that has none.</summary>
        public Matrix4x4 Inverted => Matrix4x4.Invert(m, out var inverse) ? inverse : default;

        public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, m);

        public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, m);

        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }
}
