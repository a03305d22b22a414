namespace Carvona.Engine.Physics;

/// <summary>Advances all bodies by one step: forces, contacts, the solver, and then the listeners.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly List<RigidBody> bodies = [];
    private readonly PairTable pairs = new();
    private readonly ContactSearch search;

    public Simulation()
    {
        Caster = new Caster(Grid);
        Overlaps = new OverlapTest(Grid);
        search = new ContactSearch(Grid, Layers, pairs, Solver);
    }

    public ColliderGrid Grid { get; } = new();
    public LayerMatrix Layers { get; } = new();
    public Solver Solver { get; } = new();
    public Caster Caster { get; }

    public OverlapTest Overlaps { get; }
    public List<Joint> Joints { get; } = [];

    /// <summary>A body is kept after those above it in the scene, because moving their objects moves its own.</summary>
    public void Add(RigidBody body)
    {
        var firstBelow = bodies.FindIndex(other => other.Object.IsWithin(body.Object));
        bodies.Insert(firstBelow < 0 ? bodies.Count : firstBelow, body);
        foreach (var collider in body.Object.GetAllInChildren<Collider>())
            collider.Invalidate();
    }

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        Solver.Forget(body);
    }

    /// <summary>Comes before the components' own step, which so sees every object where the simulation has it.</summary>
    public void BeginStep()
    {
        FollowObjects();
        foreach (var body in bodies)
            body.BeginStep();
    }

    public void Step(float step)
    {
        var isAnyMoving = false;
        foreach (var body in bodies)
        {
            body.Accelerate(step);
            isAnyMoving |= !body.IsKinematic;
        }

        search.Run(step);
        if (isAnyMoving)
            Solve(step);

        pairs.Report();
    }

    /// <summary>Places the objects for drawing, between their last two simulated poses.</summary>
    public void Present(float fraction)
    {
        FollowObjects();
        foreach (var body in bodies)
            body.Present(fraction);
    }

    public void Dispose() => Solver.Dispose();

    private void FollowObjects()
    {
        foreach (var body in bodies)
            body.FollowObject();
    }

    private void Solve(float step)
    {
        foreach (var joint in Joints)
            joint.Attach(Solver);

        foreach (var body in bodies)
        {
            if (!body.IsKinematic || body.Solved is not null)
                Solver.Load(body);
        }

        Solver.Step(step);
        foreach (var body in bodies)
        {
            if (!body.IsKinematic)
                Solver.Store(body);
        }
    }
}
