namespace Carvona.Engine.Physics;

/// <summary>A solid or trigger shape. It belongs to the nearest body above it; without one it is part of the scenery.</summary>
public abstract class Collider : Component
{
    private Bounds bounds;
    private RigidBody? body;
    private bool isStale = true;

    public bool IsTrigger { get; set; }

    /// <summary>A contact has the lower friction of its two colliders.</summary>
    public float Friction { get; set; } = 0.6f;

    public RigidBody? Body
    {
        get
        {
            Refresh();
            return body;
        }
    }

    public Bounds Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    /// <summary>Where the grid keeps this collider; null while it is out of the simulation.</summary>
    internal GridEntry? Entry { get; private set; }

    internal bool IsSimulated => Entry is not null && body is not { DetectCollisions: false };

    /// <summary>How exactly <see cref="GetPills"/> describes the shape; negative when it does not at all.</summary>
    internal abstract int Roundness { get; }

    /// <summary>The pills that stand for this shape when it runs into others.</summary>
    internal abstract int GetPills(Span<Pill> pills);

    /// <summary>Puts the query to every convex part that may reach into the region.</summary>
    internal abstract void Answer<TQuery>(Bounds region, TQuery query) where TQuery : IShapeQuery;

    /// <summary>Places the shape in the world and gives its box.</summary>
    private protected abstract Bounds Place(in Matrix4x4 localToWorld);

    internal void Invalidate()
    {
        isStale = true;
        Entry?.Invalidate();
    }

    protected override void OnEnable()
    {
        isStale = true;
        Object.Moved += Invalidate;
        Entry = PhysicsWorld.Simulation.Grid.Add(this);
    }

    protected override void OnDisable()
    {
        Object.Moved -= Invalidate;
        Entry?.Remove();
        Entry = null;
    }

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        Invalidate();
    }

    private void Refresh()
    {
        if (!isStale && Entry is not null)
            return;

        isStale = false;
        body = Object.GetInParent<RigidBody>();
        bounds = Place(Object.LocalToWorld);
    }
}
