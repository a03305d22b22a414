namespace Carvona.Engine.Physics;

public sealed partial class RigidBody
{
    /// <summary>A uniform ball's inertia per kilogram and square metre of radius.</summary>
    private const float BallInertia = 0.4f;

    private const float SmallestRadius = 0.1f;

    private Vector3? centerOfMass;
    private Vector3? inertia;
    private Push linear;
    private Push angular;

    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of the velocity that is lost per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>From the body's position, along its own axes. Unless set, it is the centre of the object's collider.</summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass ??= Rotation.Inverted * (OwnBounds.Center - Position);
        set => centerOfMass = value;
    }

    /// <summary>About the body's own axes. Unless set, it is that of a ball as large as the object's collider.</summary>
    public Vector3 InertiaTensor
    {
        get => inertia ??= new Vector3(BallInertia * Mass * MathF.Max(OwnBounds.Extents.LengthSquared(), SmallestRadius * SmallestRadius));
        set => inertia = value;
    }

    private Bounds OwnBounds => Object.Get<Collider>()?.Bounds ?? Bounds.Around(Position, Vector3.Zero);

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) => linear.Add(force, kind);

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => angular.Add(torque, kind);

    /// <summary>Pushes at a point in the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        AddForce(force, kind);
        var torque = Vector3.Cross(point - WorldCenterOfMass, force);
        var ignoresMass = kind is ForceKind.Acceleration or ForceKind.VelocityChange;
        var lasts = kind is ForceKind.Force or ForceKind.Acceleration;
        AddTorque(ignoresMass ? torque * Mass : torque, lasts ? ForceKind.Force : ForceKind.Impulse);
    }

    /// <summary>Turns gravity, drag and the queued forces into velocity.</summary>
    internal void Accelerate(float step)
    {
        if (!IsKinematic)
        {
            var gravity = UseGravity ? PhysicsWorld.Gravity : Vector3.Zero;
            var spin = Rotation * (Rotation.Inverted * angular.Momentum(step) / InertiaTensor);
            Velocity = (Velocity + gravity * step + linear.Momentum(step) / Mass + linear.Speed(step)) * MathF.Max(0, 1 - Drag * step);
            AngularVelocity = (AngularVelocity + spin + angular.Speed(step)) * MathF.Max(0, 1 - AngularDrag * step);
        }

        ClearForces();
    }

    private void ClearForces() => linear = angular = default;

    /// <summary>What has been queued for the next step, kept apart by kind because mass and step length may still change.</summary>
    private struct Push
    {
        private Vector3 force, acceleration, impulse, velocityChange;

        public readonly Vector3 Momentum(float step) => force * step + impulse;

        public readonly Vector3 Speed(float step) => acceleration * step + velocityChange;

        public void Add(Vector3 amount, ForceKind kind)
        {
            switch (kind)
            {
                case ForceKind.Force: force += amount; break;
                case ForceKind.Acceleration: acceleration += amount; break;
                case ForceKind.Impulse: impulse += amount; break;
                case ForceKind.VelocityChange: velocityChange += amount; break;
            }
        }
    }
}
