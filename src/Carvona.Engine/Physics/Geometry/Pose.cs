/*
 * Holds a position and a rotation, and blends two such poses by interpolating each part with the
 * same fraction.
 */
namespace Carvona.Engine.Physics;

internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity);

    public static Pose Blend(Pose from, Pose to, float fraction) =>
        new(Vector3.Lerp(from.Position, to.Position, fraction), Quaternion.Lerp(from.Rotation, to.Rotation, fraction));
}
