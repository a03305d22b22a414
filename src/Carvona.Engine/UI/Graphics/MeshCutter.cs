/*
 * Clips a mesh one triangle at a time. Keep copies a triangle into a small buffer, lets each cut
 * in turn trim that convex polygon in place through Apply, and appends what remains to the target
 * as a fan of triangles. KeepInside does the same with the four sides of a box.
 */
namespace Carvona.Engine.UI;

/// <summary>Cuts triangles along straight lines: for partly filled images and for clipping.</summary>
internal static class MeshCutter
{
    /// <summary>
    /// A cut adds at most one corner to a convex polygon, so a triangle cut by the four sides of a
    /// box ends with 7 at most.
    /// </summary>
    private const int MostCorners = 8;

    /// <summary>Adds to <paramref name="target"/> the part of <paramref name="source"/> that every cut keeps.</summary>
    public static void Keep(UIMesh source, UIMesh target, params ReadOnlySpan<Cut> cuts)
    {
        Span<OverlayVertex> polygon = stackalloc OverlayVertex[MostCorners];
        for (var i = 0; i < source.Indices.Count; i += 3)
        {
            var count = 3;
            for (var corner = 0; corner < count; corner++)
                polygon[corner] = source.Vertices[source.Indices[i + corner]];
            foreach (var cut in cuts)
                count = Apply(cut, polygon, count);

            var first = target.Vertices.Count;
            target.Vertices.AddRange(polygon[..count]);
            // Five corners give the triangles 0-1-2, 0-2-3 and 0-3-4; fewer than three give none.
            for (var corner = 2; corner < count; corner++)
                target.AddTriangle(first, first + corner - 1, first + corner);
        }
    }

    public static void KeepInside(UIMesh source, UIMesh target, Rect box) => Keep(source, target,
        new Cut(box.Min, Vector2.UnitX), new Cut(box.Min, Vector2.UnitY),
        new Cut(box.Max, -Vector2.UnitX), new Cut(box.Max, -Vector2.UnitY));

    private static int Apply(Cut cut, Span<OverlayVertex> polygon, int count)
    {
        Span<OverlayVertex> kept = stackalloc OverlayVertex[2 * MostCorners];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % count]);
            var (fromDepth, toDepth) = (cut.Depth(from), cut.Depth(to));
            // A corner right on the line has depth 0: it is kept here, and the zero product below
            // adds no second copy.
            if (fromDepth >= 0)
                kept[keptCount++] = from;
            // Depths of 3 and -1 put the crossing at 3 / (3 + 1) = 0.75 of the way. The length of
            // Towards cancels out, so it need not be 1.
            if (fromDepth * toDepth < 0)
                kept[keptCount++] = Between(from, to, fromDepth / (fromDepth - toDepth));
        }

        keptCount = Math.Min(keptCount, MostCorners);
        kept[..keptCount].CopyTo(polygon);
        return keptCount;
    }

    private static OverlayVertex Between(OverlayVertex a, OverlayVertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t),
        Color.Lerp(a.Color, b.Color, t), Vector4.Lerp(a.Extra, b.Extra, t));

    /// <summary>A line through a point; what lies on the side that <paramref name="Towards"/> points to is kept.</summary>
    public readonly record struct Cut(Vector2 Point, Vector2 Towards)
    {
        public float Depth(in OverlayVertex vertex) => Vector2.Dot(vertex.Position.XY - Point, Towards);
    }
}
