namespace Carvona.Game.Core;

/// <summary>Reads a track frame: its axes are the direction of travel, the surface normal and the way across.</summary>
public static class MatrixExtension
{
    /// <summary>The frame that maps x along the track, y up from its surface and z across it to world space.</summary>
    public static Matrix4x4 CreateFrame(Vector3 tangent, Vector3 normal, Vector3 binormal, Vector3 point) =>
        Matrix4x4.Create(new Vector4(tangent, 0), new Vector4(normal, 0), new Vector4(binormal, 0), new Vector4(point, 1));

    public static Vector3 Tangent(this in Matrix4x4 frame) => new(frame.M11, frame.M12, frame.M13);

    public static Vector3 Normal(this in Matrix4x4 frame) => new(frame.M21, frame.M22, frame.M23);

    public static Vector3 Binormal(this in Matrix4x4 frame) => new(frame.M31, frame.M32, frame.M33);

    /// <summary>The frame's origin, on the track's centre line.</summary>
    public static Vector3 Point(this in Matrix4x4 frame) => frame.Translation;

    /// <summary>Blends element by element; <paramref name="t"/> is not clamped.</summary>
    public static Matrix4x4 Lerp(this in Matrix4x4 m, in Matrix4x4 n, float t) => n * t + m * (1 - t);
}
