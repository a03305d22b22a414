namespace Carvona.Engine.Physics;

/// <summary>
/// Moves its object by forces and contacts, or follows it while kinematic. Between steps the object is drawn at an interpolated
/// pose; <see cref="Position"/> and <see cref="Rotation"/> are always the simulated one. Bodies never sleep.
/// </summary>
public sealed partial class RigidBody : Component
{
    private Pose pose = Pose.Identity;
    private Pose previousPose = Pose.Identity;
    private int knownPoseVersion = -1;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            knownPoseVersion = -1;
            previousPose = pose;
            Velocity = AngularVelocity = Vector3.Zero;
            ClearForces();
        }
    }

    /// <summary>While off, the body's colliders touch nothing and casts pass through them.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>Of the centre of mass.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 Position
    {
        get => Pose.Position;
        set => Pose = Pose with { Position = value };
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Pose = Pose with { Rotation = Quaternion.Normalize(value) };
    }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    internal Jitter2.Dynamics.RigidBody? Solved { get; set; }

    internal RigidBody? JoinedTo { get; set; }

    internal Pose Pose
    {
        get
        {
            FollowObject();
            return pose;
        }
        set
        {
            FollowObject();
            Advance(value);
        }
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    internal bool IsJoinedTo(RigidBody? other) => other is not null && (JoinedTo == other || other.JoinedTo == this);

    /// <summary>Takes the object back from where it was drawn to where the simulation has it.</summary>
    internal void BeginStep()
    {
        if (!IsKinematic)
            MoveObject(previousPose = pose);
    }

    internal void Advance(Pose to) => MoveObject(pose = to);

    /// <param name="fraction">How far the frame's time has got from the last step towards the next.</param>
    internal void Present(float fraction)
    {
        if (IsKinematic)
            MeasureVelocity(Time.Delta);
        else
            MoveObject(Pose.Blend(previousPose, pose, fraction));
    }

    /// <summary>An object that something else has moved takes its body along.</summary>
    internal void FollowObject()
    {
        if (Object.PoseVersion == knownPoseVersion)
            return;

        knownPoseVersion = Object.PoseVersion;
        pose = new Pose(Object.Position, Object.Rotation);
        if (!IsKinematic)
            previousPose = pose;
    }

    protected override void OnEnable()
    {
        previousPose = pose = new Pose(Object.Position, Object.Rotation);
        PhysicsWorld.Simulation.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Simulation.Remove(this);

    private void MoveObject(Pose to)
    {
        (Object.Position, Object.Rotation) = to;
        knownPoseVersion = Object.PoseVersion;
    }

    private void MeasureVelocity(float elapsed)
    {
        if (elapsed <= 0)
            return;

        var turn = pose.Rotation * previousPose.Rotation.Inverted;
        Velocity = (pose.Position - previousPose.Position) / elapsed;
        AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 / elapsed, turn.W);
        previousPose = pose;
    }
}
