namespace Carvona.Engine.Physics;

public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2;

    /// <summary>The unit direction, in the object's space, along which the capsule lies.</summary>
    public Vector3 Axis { get; set => Resize(ref field, value); } = Vector3.UnitY;

    internal override int Roundness => 1;

    private protected override Vector3 Reach => Axis * MathF.Max(0, Height / 2 - Radius);
}
