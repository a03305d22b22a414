namespace Carvona.Content.Modelling;

public sealed partial class Model
{
    /// <summary>Paints only what lies in a zone, with a crisp edge.</summary>
    public Model Paint(Coat coat, Zone zone)
    {
        var (inside, outside) = Split(zone);
        return inside.Paint(coat) + outside;
    }

    /// <summary>
    /// Paints stripes across an axis: the first starts at <paramref name="start"/>, and the gaps are as wide as the stripes.
    /// </summary>
    public Model Stripes(Coat coat, Spot start, Spot width, int count) => Enumerable.Range(0, count)
        .Select(i => start.Vector + width.Vector * (2 * i))
        .Aggregate(this, (model, from) => model.Paint(coat, Zone.Beyond(from, width) & Zone.Beyond(from + width.Vector, -width.Vector)));

    /// <summary>Only what lies in a zone. The cut is left open.</summary>
    public Model Keep(Zone zone) => Split(zone).Inside;

    /// <summary>Without what lies in a zone. The cut is left open.</summary>
    public Model Cut(Zone zone) => Split(zone).Outside;

    private (Model Inside, Model Outside) Split(Zone zone)
    {
        Soup inside = new(), outside = new();
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            List<ModelVertex> triangle = [vertices[indices[corner]], vertices[indices[corner + 1]], vertices[indices[corner + 2]]];
            var shared = zone.Borders.Aggregate(triangle, (polygon, border) => Clip(polygon, border, side: 1));
            if (shared.Count < 3)
            {
                outside.Add(triangle);
                continue;
            }
            inside.Add(shared);
            foreach (var border in zone.Borders)
            {
                outside.Add(Clip(triangle, border, side: -1));
                triangle = Clip(triangle, border, side: 1);
            }
        }
        return (inside.ToModel(), outside.ToModel());
    }

    /// <summary>The part of a convex polygon on the inner (1) or outer (-1) side of a border.</summary>
    private static List<ModelVertex> Clip(List<ModelVertex> polygon, Func<Vector3, float> border, int side)
    {
        const float Tolerance = 1e-6f;
        List<ModelVertex> kept = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (here, there) = (border(from.Position) * side, border(to.Position) * side);
            if (here <= Tolerance * side)
                kept.Add(from);
            if ((here <= Tolerance * side) != (there <= Tolerance * side))
                kept.Add(ModelVertex.Blend(from, to, Scalar.Clamp01(here / (here - there))));
        }
        return kept;
    }

    /// <summary>Gathers loose polygons into a model, sharing equal vertices.</summary>
    private sealed class Soup
    {
        readonly OrderedDictionary<ModelVertex, int> known = [];
        readonly List<int> indices = [];

        public void Add(List<ModelVertex> polygon)
        {
            for (var i = 2; i < polygon.Count; i++)
            {
                var (a, b, c) = (polygon[0], polygon[i - 1], polygon[i]);
                if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() > 1e-8f)
                    indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
            }
        }

        public Model ToModel() => new([.. known.Keys], [.. indices]);

        int IndexOf(ModelVertex vertex)
        {
            known.TryAdd(vertex, known.Count);
            return known[vertex];
        }
    }
}
