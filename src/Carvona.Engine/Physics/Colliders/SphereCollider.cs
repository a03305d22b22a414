/*
 * With no reach, both pill ends fall on the centre.
 */
namespace Carvona.Engine.Physics;

public sealed class SphereCollider : RoundCollider
{
    internal override int Roundness => 2;

    private protected override Vector3 Reach => Vector3.Zero;
}
