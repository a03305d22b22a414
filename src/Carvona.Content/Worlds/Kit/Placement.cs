/*
 * Holds a proposed spot for one thing, so that its room can be judged before Build makes any
 * object.
 */
namespace Carvona.Content.Worlds;

internal sealed record Placement(Scenic Thing, Vector3 Position, float Size, float Turn)
{
    public float Radius { get; } = Thing.Radius * Size;

    public SceneObject Build() => Thing.At(Position, Size, Turn);

    public bool Crosses((float Near, float Far) lane) => Position.Z + Radius > lane.Near && Position.Z - Radius < lane.Far;
}
