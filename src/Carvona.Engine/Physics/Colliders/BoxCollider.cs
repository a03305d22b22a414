/*
 * Place caches the world-space box, which Answer hands to queries whole and GetPills turns into
 * four pills. Neither refreshes it, so after a change Body or Bounds must be read first.
 */
namespace Carvona.Engine.Physics;

/// <summary>An exact box to whatever runs into it. Against meshes and other boxes its own edges are rounded.</summary>
public sealed class BoxCollider : Collider
{
    private OrientedBox box;

    public Vector3 Center { get; set => Resize(ref field, value); }

    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    internal override int Roundness => 0;

    internal override int GetPills(Span<Pill> pills)
    {
        var half = box.HalfSize;
        // Negating finds the shortest side. Half sizes (1, 2, 3) give radius 0.5 and pills along
        // z, centred at x ±0.5 and y ±1.5, running from z 2.5 to -2.5, so they touch the faces
        // from inside.
        var radius = half[Axes.Largest(-half)] / 2;
        var along = Axes.Largest(half);
        for (var i = 0; i < 4; i++)
        {
            var start = half - new Vector3(radius);
            start[(along + 1) % 3] *= i < 2 ? 1 : -1;
            start[(along + 2) % 3] *= i % 2 == 0 ? 1 : -1;
            var end = start;
            end[along] = -start[along];
            pills[i] = new Pill(box.Center + box.Rotation * start, box.Center + box.Rotation * end, radius);
        }

        return 4;
    }

    internal override void Answer<TQuery>(Bounds region, TQuery query) => query.Test(this, box);

    private protected override Bounds Place(in Matrix4x4 localToWorld)
    {
        box = new OrientedBox(Vector3.Transform(Center, localToWorld), Object.Rotation, Vector3.Abs(Size * Object.WorldScale) / 2);
        return Bounds.Around(Center, Vector3.Abs(Size)).Transformed(localToWorld);
    }
}
