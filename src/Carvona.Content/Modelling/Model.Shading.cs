/*
 * Recomputes normals from the triangles, matching corners by rounded position rather than by
 * index, so that separate vertices at one place can shade as one surface. Smooth takes the face
 * normals, chains the corners that share a place, then sums for each corner the faces there that
 * lie within the crease angle. Its new model splits a vertex wherever its corners' normals differ.
 */
namespace Carvona.Content.Modelling;

public sealed partial class Model
{
    private const double DefaultCrease = 55;
    private const float WeldsPerMetre = 10_000;

    /// <summary>Every triangle shaded as a facet.</summary>
    public Model Flat() => Smooth(crease: 1);

    /// <summary>Cheats the shading: every normal leans by this much.</summary>
    public Model TiltNormals(Spot lean) => Map(v => v with { Normal = (v.Normal + lean.Vector).Normalized });

    /// <summary>Shades smoothly across every edge whose faces meet at less than the crease angle, in degrees.</summary>
    public Model Smooth(double crease = DefaultCrease)
    {
        // The cosine falls as the angle grows, so faces pass with a dot product at or above it: 55
        // degrees gives about 0.57, and 180 gives -1, in effect no limit.
        var limit = MathF.Cos(Radians(crease));
        var faces = FaceNormals();
        var (firstAt, next) = ChainCornersByPlace();
        List<ModelVertex> shaded = [];
        List<int> shadedIndices = [];
        Dictionary<(int Source, Vector3 Normal), int> known = [];
        for (var corner = 0; corner < indices.Length; corner++)
        {
            // Zero marks a collapsed triangle; all three of its corners are skipped, so the
            // indices stay in threes.
            var own = faces[corner / 3].Direction;
            if (own == Vector3.Zero)
                continue;
            var sum = Vector3.Zero;
            for (var other = firstAt[Place(corner)]; other >= 0; other = next[other])
            {
                var face = faces[other / 3];
                if (Vector3.Dot(face.Direction, own) >= limit)
                    sum += face.Direction * face.Size * AngleAt(other);
            }
            // The source is part of the key so that vertices at one place keep their own coats and
            // bones. Faces that cancel out leave the corner its own face's normal.
            var key = (Source: indices[corner], Normal: sum == Vector3.Zero ? own : Vector3.Normalize(sum));
            if (known.TryAdd(key, shaded.Count))
                shaded.Add(vertices[key.Source] with { Normal = key.Normal });
            shadedIndices.Add(known[key]);
        }
        return new Model([.. shaded], [.. shadedIndices]);
    }

    /// <summary>A triangle that has collapsed, as at the pole of a ball, has no direction and is dropped.</summary>
    private (Vector3 Direction, float Size)[] FaceNormals()
    {
        var faces = new (Vector3, float)[TriangleCount];
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            var cross = Vector3.Cross(Corner(corner + 1) - Corner(corner), Corner(corner + 2) - Corner(corner));
            var (a, b, c) = (Place(corner), Place(corner + 1), Place(corner + 2));
            if (a != b && b != c && c != a && cross.Length() > 1e-10f)
                faces[corner / 3] = (Vector3.Normalize(cross), cross.Length());
        }
        return faces;
    }

    private (Dictionary<Vector3, int> FirstAt, int[] Next) ChainCornersByPlace()
    {
        Dictionary<Vector3, int> firstAt = [];
        var next = new int[indices.Length];
        for (var corner = 0; corner < indices.Length; corner++)
        {
            // Each chain runs from the latest corner back to the earliest: corners 0, 4 and 9 at
            // one place give 9, 4, 0, then -1 as the end.
            next[corner] = firstAt.GetValueOrDefault(Place(corner), -1);
            firstAt[Place(corner)] = corner;
        }
        return (firstAt, next);
    }

    private float AngleAt(int corner)
    {
        // Corner 7 lies in the triangle that starts at 6, so its neighbours are 8 and 6.
        var first = corner - corner % 3;
        var toNext = Vector3.Normalize(Corner(first + (corner + 1) % 3) - Corner(corner));
        var toLast = Vector3.Normalize(Corner(first + (corner + 2) % 3) - Corner(corner));
        // Rounding can carry the dot product just past 1, where Acos gives NaN.
        return MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toLast), -1, 1));
    }

    private Vector3 Corner(int corner) => vertices[indices[corner]].Position;

    // The odd offset keeps round coordinates away from the border between two cells.
    private Vector3 Place(int corner) => Vector3.Round(Corner(corner) * WeldsPerMetre + new Vector3(0.137f));
}
