namespace Carvona.Game.Rider;

public sealed partial class Destructible
{
    /// <summary>Keeps the push on debris at the very point of impact finite.</summary>
    private const float FalloffSoftening = 0.1f;

    /// <summary>Turns the rider's velocity into the force on the debris.</summary>
    public float Multiplier = 1;
    public float FalloffExponent = 2;
    public float Impulse = 1;
    public float Spin;
    public float RandomImpulse;
    public float RandomSpin;

    /// <summary>The axis about which the debris turns until it is hit, at a speed drawn from <see cref="OrbitRange"/>.</summary>
    public OrbitAxis Axis = OrbitAxis.Y;
    public Vector2 OrbitRange;
    public List<SimpleMotion> children = [];

    private (SimpleMotion Motion, Vector3 Position, Quaternion Rotation)[] debris = [];

    private void PrepareDebris()
    {
        var orbit = Vector3.Zero;
        orbit[(int)Axis] = Rng.Shared.Range(OrbitRange.X, OrbitRange.Y);
        debris = [.. children.Select(motion => (motion, motion.Object.LocalPosition, motion.Object.LocalRotation))];
        foreach (var motion in children)
            motion.AngularVelocity = orbit;
    }

    private void FlingDebris(Vector3 impact, Vector3 force)
    {
        foreach (var motion in children)
        {
            var away = motion.Object.Position - impact;
            var falloff = 1 / (MathF.Pow(away.Length(), FalloffExponent) + FalloffSoftening);
            var push = away.Normalized * Impulse * force.Length() + Rng.Shared.InsideUnitSphere * RandomImpulse;
            var spin = Vector3.Cross(away.Normalized, force) * Spin + Rng.Shared.InsideUnitSphere * RandomSpin;
            motion.Enabled = true;
            motion.velocity = Vector3.TransformNormal((motion.velocity + push) * falloff, motion.Object.WorldToLocal);
            motion.AngularVelocity = Vector3.TransformNormal(spin * falloff, motion.Object.WorldToLocal);
        }
    }

    private void ResetDebris()
    {
        foreach (var (motion, position, rotation) in debris)
            motion.Reset(position, rotation);
    }
}
