using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolvedBody = Jitter2.Dynamics.RigidBody;

namespace Carvona.Engine.Physics;

/// <summary>
/// Pins its object's body to another one; the two do not collide. Limits are in degrees, from the pose that the bodies have towards
/// each other when the joint is created.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private RigidBody body = null!;
    private Pose rest;

    public RigidBody Connected { get; set; } = null!;

    /// <summary>The pivot, in this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>Creates the constraints once they are needed, with the solver's bodies held in the rest pose for it.</summary>
    internal void Attach(Solver solver)
    {
        if (constraints is [{ IsValid: true }, ..] || !body.IsLive || !Connected.IsLive || (body.IsKinematic && Connected.IsKinematic))
            return;

        var (parent, child) = (solver.Load(Connected), solver.Load(body));
        var rotation = Connected.Rotation * rest.Rotation;
        var position = Connected.Position + Connected.Rotation * rest.Position;
        child.Data.Position = position + rotation * body.CenterOfMass;
        child.Data.Orientation = rotation;

        constraints.Clear();
        var builder = new ConstraintBuilder(solver.World, parent, child, constraints);
        builder.Add<BallSocket>().Initialize(position + rotation * (Anchor * Object.WorldScale));
        Limit(builder, rotation * Axis);
    }

    private protected abstract void Limit(ConstraintBuilder constraints, Vector3 axis);

    protected override void OnCreate()
    {
        body = Object.Get<RigidBody>() ?? throw new InvalidOperationException($"The joint on {Object.Name} has no body.");
        body.JoinedTo = Connected;
        var toConnected = Connected.Object.Rotation.Inverted;
        rest = new Pose(toConnected * (Object.Position - Connected.Object.Position), toConnected * Object.Rotation);
    }

    protected override void OnEnable() => PhysicsWorld.Simulation.Joints.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Simulation.Joints.Remove(this);
        foreach (var constraint in constraints.Where(constraint => constraint.IsValid))
            constraint.Body1.World.Remove(constraint);

        constraints.Clear();
    }

    private protected readonly struct ConstraintBuilder(World world, SolvedBody parent, SolvedBody child, List<Constraint> made)
    {
        public T Add<T>() where T : Constraint, new()
        {
            var constraint = world.CreateConstraint<T>(parent, child);
            made.Add(constraint);
            return constraint;
        }
    }
}
