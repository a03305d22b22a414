/*
 * Collects touches between one pill and the shapes of other colliders, then thins them out. Gather
 * and Overlaps both go through Search, which stores the pill and its motion in fields and has the
 * other collider call back Test or TestTriangle for its shapes. Those add to one list, which
 * Select sorts and filters. Call Clear before each new pill, then Gather for each collider, then
 * Select.
 */
using System.Runtime.InteropServices;

namespace Carvona.Engine.Physics;

/// <summary>Finds where a moving pill meets other colliders. It looks one step ahead, so nothing is too fast to be caught.</summary>
internal sealed class TouchFinder : IShapeQuery
{
    private readonly List<Touch> touches = new(128);
    private readonly List<Touch> selected = new(32);
    private Pill pill;
    private Vector3 startMotion;
    private Vector3 endMotion;
    private float margin;

    public void Clear() => touches.Clear();

    /// <summary>Gathers the touches with one more solid collider.</summary>
    public void Gather(in Pill probe, RigidBody body, Collider other, float step) => Search(probe, body, other, step, Touch.Margin);

    public bool Overlaps(in Pill probe, RigidBody body, Collider other, float step)
    {
        var gathered = touches.Count;
        Search(probe, body, other, step, 0);
        // With no margin, any touch added means an overlap now or within the step. Cutting the
        // list back afterwards keeps trigger touches from becoming contacts.
        var overlaps = touches.Count > gathered;
        CollectionsMarshal.SetCount(touches, gathered);
        return overlaps;
    }

    /// <summary>The gathered touches that matter, nearest first across all colliders.</summary>
    public ReadOnlySpan<Touch> Select()
    {
        var all = CollectionsMarshal.AsSpan(touches);
        // Earlier fractions come first, then smaller gaps: at fraction 0 a gap of -0.01 precedes
        // 0.02, and both precede fraction 0.3. IsNeedless relies on this, as it sees only what
        // came before.
        all.Sort(static (one, other) => one.Precedes(other) ? -1 : other.Precedes(one) ? 1 : 0);
        selected.Clear();
        for (var i = 0; i < all.Length; i++)
        {
            // The slice includes touches that were dropped themselves, so a hidden touch can still
            // hide others.
            if (!IsNeedless(all[i], all[..i]))
                selected.Add(all[i]);
        }

        // The span views the reused list, so use it up before the next Select.
        return CollectionsMarshal.AsSpan(selected);
    }

    public void Test<T>(Collider collider, in T shape) where T : struct, IConvex
    {
        TestSphere(collider, shape, pill.Start, startMotion);
        if (pill.IsSphere)
            return;

        TestSphere(collider, shape, pill.End, endMotion);
        TestShaft(collider, shape);
    }

    public void TestTriangle(MeshCollider collider, in Triangle triangle, int index)
    {
        var (startHeight, endHeight) = (triangle.HeightOf(pill.Start), triangle.HeightOf(pill.End));
        if (MayReach(triangle, startHeight, startMotion))
            TestSphere(collider, triangle, pill.Start, startMotion);
        if (pill.IsSphere)
            return;

        if (MayReach(triangle, endHeight, endMotion))
            TestSphere(collider, triangle, pill.End, endMotion);
        // The shaft matters only if its lower end is within reach of the plane and its higher end
        // is in front of it.
        if (MathF.Min(startHeight, endHeight) < pill.Radius + margin && MathF.Max(startHeight, endHeight) > 0)
            TestShaft(collider, triangle);
    }

    private void Search(in Pill probe, RigidBody body, Collider other, float step, float touchMargin)
    {
        (pill, margin) = (probe, touchMargin);
        // Motion is relative to the other collider, whose shape can then be treated as resting.
        // Each end has its own, since a turning body moves them differently.
        startMotion = (body.VelocityAt(pill.Start) - (other.Body?.VelocityAt(pill.Start) ?? Vector3.Zero)) * step;
        endMotion = (body.VelocityAt(pill.End) - (other.Body?.VelocityAt(pill.End) ?? Vector3.Zero)) * step;
        var moved = new Pill(pill.Start + startMotion, pill.End + endMotion, pill.Radius);
        other.Answer(pill.Bounds.Including(moved.Bounds).Expanded(margin), this);
    }

    /// <summary>
    /// A cheap test against the plane, from the front only. With radius 0.5 and margin 0.025, a
    /// height of 2 passes if the motion brings it 1.6 closer (0.4 left) but not 1. Motion away
    /// counts as zero, so a sphere already touching still passes.
    /// </summary>
    private bool MayReach(in Triangle triangle, float height, Vector3 motion) =>
        height > 0 && height + MathF.Min(0, Vector3.Dot(motion, triangle.Normal)) <= pill.Radius + margin;

    private void TestSphere<T>(Collider collider, in T shape, Vector3 center, Vector3 motion) where T : struct, IConvex
    {
        var now = shape.NearestTo(center);
        var isTouching = now.Distance <= pill.Radius + margin;
        if (isTouching)
            touches.Add(new Touch(collider, now, center, pill.Radius, 0));

        // Beside a triangle's edge, the sphere may be about to run onto its face.
        var looksAhead = !isTouching || now.IsOnEdge;
        // Hits at fraction 0 are dropped, because the test of the present position covers those.
        if (looksAhead && ConvexQueries.Sweep(shape, center, pill.Radius, motion, out var fraction, out var ahead) && fraction > 0)
            touches.Add(new Touch(collider, ahead, center, pill.Radius, fraction));
    }

    /// <summary>
    /// Looks only at the present pose; unlike the ends, the shaft is not swept ahead.
    /// </summary>
    private void TestShaft<T>(Collider collider, in T shape) where T : struct, IConvex
    {
        if (!ConvexQueries.NearestBetween(shape, pill.Start, pill.End, out var center))
            return;

        var surface = shape.NearestTo(center);
        var isBehind = shape is Triangle triangle && triangle.HeightOf(center) <= 0;
        if (surface.Distance <= pill.Radius + margin && !isBehind)
            touches.Add(new Touch(collider, surface, center, pill.Radius, 0));
    }

    /// <summary>The shaft of a capsule touches only where it is nearer than both ends, and at one place.</summary>
    private bool IsNeedless(in Touch touch, ReadOnlySpan<Touch> nearer)
    {
        // A centre at neither end marks a shaft touch, which survives only as the very first in
        // order.
        if (touch.Center != pill.Start && touch.Center != pill.End)
            return !nearer.IsEmpty;

        foreach (var other in nearer)
        {
            if (other.Hides(touch))
                return true;
        }

        return false;
    }
}
