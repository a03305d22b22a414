using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolvedBody = Jitter2.Dynamics.RigidBody;

namespace Carvona.Engine.Physics;

/// <summary>
/// Has Jitter2 resolve contacts and joints and move the bodies. Its bodies have no shapes and sit at our centres of mass: we find the
/// contacts ourselves, because its own search costs too much on long meshes and kicks a sliding body at their seams.
/// </summary>
internal sealed class Solver : IDisposable
{
    /// <summary>Jitter2 undoes a fifth of an overlap per step: too little for a body that is also being pulled into the surface.</summary>
    private const float OverlapUrgency = 3;

    private readonly List<(ColliderPair Pair, Arbiter Arbiter, Vector3 Normal)> contacts = new(64);

    public World World { get; } = new()
    {
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        CcdRelaxationFactor = 1,
        SolverIterations = (solver: 8, relaxation: 3),
    };

    /// <summary>Brings the solver's copy of the body up to date.</summary>
    public SolvedBody Load(RigidBody body)
    {
        var solved = body.Solved ??= Create();
        var motion = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solved.MotionType != motion)
            solved.MotionType = motion;

        solved.Data.Position = body.WorldCenterOfMass;
        solved.Data.Orientation = body.Rotation;
        solved.Data.Velocity = body.Velocity;
        solved.Data.AngularVelocity = body.AngularVelocity;
        solved.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / body.InertiaTensor), 1 / body.Mass, setAsInverse: true);
        return solved;
    }

    public static void Store(RigidBody body)
    {
        ref var solved = ref body.Solved!.Data;
        Quaternion rotation = solved.Orientation;
        body.Velocity = solved.Velocity;
        body.AngularVelocity = solved.AngularVelocity;
        body.Advance(new Pose((Vector3)solved.Position - rotation * body.CenterOfMass, rotation));
    }

    public void Forget(RigidBody body)
    {
        if (body.Solved is { } solved && solved.World == World)
            World.Remove(solved);

        body.Solved = null;
    }

    public void AddContact(ColliderPair pair, Collider own, in Touch touch)
    {
        var (normal, other) = (touch.Surface.Normal, touch.Other);
        var onOwn = touch.Center - normal * touch.Radius;
        var otherBody = other.Body is { } body ? Load(body) : World.NullBody;
        World.GetOrCreateArbiter(0, (ulong)contacts.Count + 1, otherBody, Load(own.Body!), out var arbiter);
        World.RegisterContact(arbiter, onOwn - normal * (touch.Gap < 0 ? touch.Gap * OverlapUrgency : touch.Gap), onOwn, normal);
        arbiter.Handle.Data.Friction = touch.Gap > Touch.Margin ? 0 : MathF.Min(own.Friction, other.Friction);
        contacts.Add((pair, arbiter, normal));
    }

    /// <summary>Contacts last for one step: a sliding body has left them behind by the next.</summary>
    public void Step(float step)
    {
        World.Step(step, multiThread: false);
        foreach (var (pair, arbiter, normal) in contacts)
        {
            pair.Impulse += normal * arbiter.Handle.Data.Contact0.Impulse;
            World.Remove(arbiter);
        }

        contacts.Clear();
    }

    public void Dispose() => World.Dispose();

    private SolvedBody Create()
    {
        var solved = World.CreateRigidBody();
        solved.Damping = (0, 0);
        return solved;
    }
}
