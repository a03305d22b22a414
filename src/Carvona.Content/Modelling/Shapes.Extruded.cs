/*
 * Builds a slab from a flat outline: Extrude makes the ring anticlockwise, insets copies of it for
 * the rounded rim, and skins them into the side wall. Triangulate fills one face, which is
 * mirrored for the other. Inset and Triangulate both rely on the anticlockwise order.
 */
namespace Carvona.Content.Modelling;

public static partial class Shapes
{
    /// <summary>A slab with the given outline in x and y (convex or not), centred in depth, its rims rounded by the bevel.</summary>
    public static Model Extrude(double depth, double bevel, params Spot[] outline)
    {
        Vector3[] ring = [.. outline.Select(p => p.Vector)];
        // The sum is twice the signed area, negative for a clockwise ring.
        if (Enumerable.Range(0, ring.Length).Sum(i => Turning(Vector3.Zero, ring[i], ring[(i + 1) % ring.Length])) < 0)
            Array.Reverse(ring);

        // Rows run from the full outline to the inset face: depth 1 and bevel 0.1 give insets 0,
        // 0.029 and 0.1 at z 0.4, 0.471 and 0.5. Without a bevel one row is enough.
        var rim = Outlines.Arc(bevel, 0, 90, bevel > depth / 20 && bevel > 0.02 ? 3 : 2)[..(bevel > 0 ? ^0 : 1)];
        Vector3[][] far = [.. rim.Select(p => Inset(ring, (float)bevel - p.X, (float)(depth / 2 - bevel) + p.Y))];
        Vector3[][] near = [.. far.Select(row => row.Select(p => p with { Z = -p.Z }).ToArray())];
        var face = FromTriangles(far[^1], Triangulate(far[^1])).Smooth();
        return Skin([.. far.Reverse(), .. near], closed: true) + face.MirrorZ();
    }

    private static Vector3[] Inset(Vector3[] ring, float distance, float z) => [.. ring.Select((point, i) =>
    {
        var before = (point - ring[(i + ring.Length - 1) % ring.Length]).Normalized;
        var along = (before + (ring[(i + 1) % ring.Length] - point).Normalized).Normalized;
        // A right-angled corner moves 1.41 times the distance; the floor of 0.4 stops sharp ones
        // at 2.5 times.
        var mitre = distance / MathF.Max(Vector3.Dot(along, before), 0.4f);
        return new Vector3(point.X - along.Y * mitre, point.Y + along.X * mitre, z);
    })];

    /// <summary>Clips ears off an anticlockwise outline.</summary>
    private static List<int> Triangulate(Vector3[] ring)
    {
        List<int> left = [.. Enumerable.Range(0, ring.Length)];
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            // With no ear found this yields 0, so a corner still goes and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = Around(ear);
            triangles.AddRange(a, b, c);
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            bool Covers(Vector3 p) => Turning(ring[a], ring[b], p) >= 0 && Turning(ring[b], ring[c], p) >= 0
                && Turning(ring[c], ring[a], p) >= 0;
            return Turning(ring[a], ring[b], ring[c]) > 0
                && !left.Any(other => other != a && other != b && other != c && Covers(ring[other]));
        }
    }

    private static float Turning(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;
}
