namespace Carvona.Content.Modelling;

public static partial class Shapes
{
    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up the outside, about the y axis.</summary>
    public static Model Lathe(params Spot[] profile) => Lathe(0, profile);

    public static Model Lathe(int sides, params Spot[] profile)
    {
        var circle = Outlines.Circle(1, SidesFor(profile.Max(p => p.X), sides));
        return Skin([.. profile.Select(p => circle.Select(c => new Vector3(c.X * p.X, p.Y, c.Y * p.X)).ToArray())], closed: true);
    }

    /// <summary>A pipe along a path; see <see cref="Outlines.Curved"/> and <see cref="Outlines.Bent"/>.</summary>
    public static Model Tube(double radius, params Spot[] path) => Tube(_ => radius, path);

    /// <summary>A pipe whose radius is given for each fraction of the path, from 0 to 1.</summary>
    public static Model Tube(Func<double, double> radiusAt, Spot[] path, int sides = 0) =>
        Pipe([.. path.Select((p, i) => new Vector4(p.Vector, (float)radiusAt(i / (path.Length - 1.0))))], sides);

    /// <summary>A soft, round-ended body through a few points with a radius at each: a neck, a tail, a lock of hair.</summary>
    public static Model Sausage(params (double X, double Y, double Z, double Radius)[] joints) => Sausage(0, joints);

    public static Model Sausage(int sides, params (double X, double Y, double Z, double Radius)[] joints)
    {
        var path = Outlines.Through([.. joints.Select(Pack)], steps: sides is > 0 and <= 6 ? 2 : 3);
        return Pipe([.. RoundEnd(path[0], path[1]).Reverse(), .. path, .. RoundEnd(path[^1], path[^2])], sides).Smooth(crease: 180);

        static IEnumerable<Vector4> RoundEnd(Vector4 end, Vector4 inner) => Outlines.Arc(end.W, 45, 90, 2)
            .Select(p => new Vector4(end.AsVector3() + (end - inner).AsVector3().Normalized * p.Y, p.X));
    }

    /// <summary>
    /// A flowing body along x, such as a boat, a bonnet or a fish, through ribs listed from back to front.
    /// Squareness goes from 0 for oval ribs to 1 for square ones.
    /// </summary>
    public static Model Hull(double squareness, params (double X, double Bottom, double Top, double HalfWidth)[] ribs)
    {
        var circle = Outlines.Circle(1, SidesFor(ribs.Max(rib => rib.HalfWidth), 0) / 4 * 4);
        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - (float)squareness), value);
        Vector3 Point(Vector4 rib, Spot c) => new(rib.X, float.Lerp(rib.Y, rib.Z, (Squared(c.Y) + 1) / 2), Squared(c.X) * rib.W);
        var rows = Outlines.Through([.. ribs.Select(Pack)], steps: 3).Select(rib => circle.Select(c => Point(rib, c)).ToArray());
        return Skin([.. rows], closed: true, capped: true);
    }

    /// <summary>A sheet over (u, v), both from 0 to 1. It faces up when u runs along +x and v along +z.</summary>
    public static Model Surface(int columns, int rows, Func<double, double, Spot> point)
    {
        Vector3[] Row(int row) => [.. Enumerable.Range(0, columns + 1).Select(i => point((double)i / columns, (double)row / rows).Vector)];
        return Skin([.. Enumerable.Range(0, rows + 1).Select(Row)], closed: false);
    }

    private static Vector4 Pack((double, double, double, double) v) => new((float)v.Item1, (float)v.Item2, (float)v.Item3, (float)v.Item4);

    /// <summary>Carries a circle along a path without twisting it; w is the radius.</summary>
    private static Model Pipe(Vector4[] path, int sides)
    {
        var circle = Outlines.Circle(1, SidesFor(path.Max(p => p.W), sides));
        var rows = new Vector3[path.Length][];
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            var (centre, radius) = (path[i].AsVector3(), path[i].W);
            var arriving = (centre - path[Math.Max(i - 1, 0)].AsVector3()).Normalized;
            var leaving = (path[Math.Min(i + 1, path.Length - 1)].AsVector3() - centre).Normalized;
            frame = Quaternion.FromTo(frame * Vector3.UnitY, (arriving + leaving).Normalized) * frame;
            rows[i] = [.. circle.Select(c => centre + frame * new Vector3(c.X, 0, c.Y) * radius)];
        }
        return Skin(rows, closed: true, capped: true).Smooth(crease: 75);
    }

    /// <summary>Joins rows of points with quads. Closed rows are rings, and caps fill the first and the last.</summary>
    private static Model Skin(Vector3[][] rows, bool closed, bool capped = false)
    {
        if (capped)
            rows = [Hub(rows[0]), .. rows, Hub(rows[^1])];
        var width = rows[0].Length;
        List<int> indices = [];
        for (var row = 0; row < rows.Length - 1; row++)
            for (var column = 0; column < (closed ? width : width - 1); column++)
            {
                var (here, next) = (row * width + column, row * width + (column + 1) % width);
                indices.AddRange(here, here + width, next, next, here + width, next + width);
            }
        return FromTriangles(rows.SelectMany(row => row), indices).Smooth();

        // A cap fans out from one of its own points, which costs fewer triangles than a centre does.
        static Vector3[] Hub(Vector3[] ring) => [.. ring.Select(_ => ring[0])];
    }

    private static Model FromTriangles(IEnumerable<Vector3> points, IEnumerable<int> indices) =>
        new([.. points.Select(p => new ModelVertex(p, Vector3.UnitY, Primer))], [.. indices]);
}
