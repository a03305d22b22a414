namespace Carvona.Game.Rider;

/// <summary>Drifts and turns at a steady rate, as a piece of debris does.</summary>
public sealed class SimpleMotion : UpdatableComponent
{
    /// <summary>The local velocity to start with.</summary>
    public Vector3 Velocity;

    public Vector3 velocity { get; set; }

    /// <summary>Radians a second about an axis in the object's own space.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void Reset(Vector3 position, Quaternion rotation)
    {
        velocity = AngularVelocity = Vector3.Zero;
        Object.LocalPosition = position;
        Object.LocalRotation = rotation;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (velocity != Vector3.Zero)
            Object.LocalPosition += velocity * deltaTime;
        if (AngularVelocity.Length() is > 0 and var speed)
            Object.LocalRotation =
                Quaternion.Normalize(Object.LocalRotation * Quaternion.CreateFromAxisAngle(AngularVelocity / speed, speed * deltaTime));
    }

    protected override void OnCreate() => velocity = Velocity;
}
