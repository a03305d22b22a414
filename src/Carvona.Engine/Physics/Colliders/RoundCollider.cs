/*
 * Place turns centre, reach and radius into one world-space pill, which GetPills and Answer then
 * use as it stands. Subclasses stretch it through Reach, where zero gives a ball.
 */
namespace Carvona.Engine.Physics;

/// <summary>What spheres and capsules have in common.</summary>
public abstract class RoundCollider : Collider
{
    private Pill pill;

    public Vector3 Center { get; set => Resize(ref field, value); }

    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From the centre to the centre of one rounded end.</summary>
    private protected abstract Vector3 Reach { get; }

    internal override int GetPills(Span<Pill> pills)
    {
        pills[0] = pill;
        return 1;
    }

    internal override void Answer<TQuery>(Bounds region, TQuery query) => query.Test(this, pill);

    private protected override Bounds Place(in Matrix4x4 localToWorld)
    {
        var scale = Vector3.Abs(Object.WorldScale);
        var (start, end) = (Vector3.Transform(Center - Reach, localToWorld), Vector3.Transform(Center + Reach, localToWorld));
        // A pill has a single radius, so the largest scale wins: scale (1, -3, 2) turns 0.5 into
        // 1.5.
        pill = new Pill(start, end, Radius * scale[Axes.Largest(scale)]);
        return pill.Bounds;
    }
}
