namespace Carvona.Game.Rider;

/// <summary>Trails its target on a damped spring, which gives the character its sway. It must not be a child of the target.</summary>
public sealed class SpringDynamics : Component
{
    public SceneObject target = null!;
    public float linearLimit;
    public float linearSpring;
    public float linearDamping;

    /// <summary>Half the greatest angle, in radians.</summary>
    public float angularLimit;

    public float angularSpring;
    public float angularDamping;

    private Vector3 lVelocity;
    private Vector3 aVelocity;

    /// <summary>In the target's space.</summary>
    public Vector3 LocalPosition { get; private set; }

    /// <summary>In the target's space.</summary>
    public Quaternion LocalRotation { get; private set; } = Quaternion.Identity;

    protected override void OnPhysicsStep()
    {
        var offset = Object.Position - target.Position;
        Object.Position = target.Position + Follow(offset, ref lVelocity, linearSpring, linearDamping, linearLimit);
        LocalPosition = target.InverseTransformPoint(Object.Position);

        // A rotation and its negative are the same, but would sway opposite ways.
        var lag = target.Rotation.Inverted * Object.Rotation;
        var halfAngles = lag.AngularMomentum() * Scalar.Sign(lag.W);
        LocalRotation = Quaternion.Normalize(Follow(halfAngles, ref aVelocity, angularSpring, angularDamping, angularLimit).Quaternion());
        Object.Rotation = target.Rotation * LocalRotation;
    }

    private static Vector3 Follow(Vector3 offset, ref Vector3 velocity, float spring, float damping, float limit)
    {
        var step = Time.Delta;
        var next = ((offset + velocity * step) * MathF.Exp(-step * spring)).ClampLength(limit);
        velocity = (next - offset) * MathF.Exp(-step * damping) / step;
        return next;
    }
}
