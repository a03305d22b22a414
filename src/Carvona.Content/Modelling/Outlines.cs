namespace Carvona.Content.Modelling;

/// <summary>Lists of points for <see cref="Shapes.Extrude"/>, <see cref="Shapes.Lathe(Spot[])"/> and tubes.</summary>
public static class Outlines
{
    public static Spot[] Circle(double radius, int points = 16) => Arc(radius, 0, 360, points + 1)[..^1];

    /// <summary>An arc about the origin in x and y; angles are degrees from +x towards +y.</summary>
    public static Spot[] Arc(double radius, double from, double to, int points = 9) =>
        [.. Enumerable.Range(0, points).Select(i => Polar(radius, double.Lerp(from, to, i / (points - 1.0))))];

    /// <summary>A star with one point straight up.</summary>
    public static Spot[] Star(double outer, double inner, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 + 180.0 * i / points))];

    public static Spot Polar(double radius, double degrees) =>
        (radius * double.CosPi(degrees / 180), radius * double.SinPi(degrees / 180));

    /// <summary>A flowing open curve through the points.</summary>
    public static Spot[] Curved(params Spot[] points) =>
        [.. Through([.. points.Select(p => new Vector4(p.Vector, 0))], steps: 3).Select(p => new Spot(p.AsVector3()))];

    /// <summary>A closed outline with its corners rounded off.</summary>
    public static Spot[] Rounded(double radius, params Spot[] corners) =>
        Bent(radius, [corners[^1], .. corners, corners[0]])[1..^1];

    /// <summary>An open path of straight runs with rounded bends, as a bent pipe has.</summary>
    public static Spot[] Bent(double radius, params Spot[] corners) =>
        [corners[0], .. corners[1..^1].SelectMany((corner, i) => Fillet(corners[i], corner, corners[i + 2], radius)), corners[^1]];

    /// <summary>A Catmull-Rom curve with a number of steps between each two of the given values.</summary>
    internal static Vector4[] Through(Vector4[] keys, int steps)
    {
        List<Vector4> curve = [];
        for (var i = 0; i < keys.Length - 1; i++)
        {
            var (from, to) = (keys[i], keys[i + 1]);
            var leaving = i > 0 ? (to - keys[i - 1]) / 2 : to - from;
            var arriving = i + 2 < keys.Length ? (keys[i + 2] - from) / 2 : to - from;
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                curve.Add(Vector4.Lerp(from, to, t * t * (3 - 2 * t)) + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t)));
            }
        }
        return [.. curve, keys[^1]];
    }

    private static IEnumerable<Spot> Fillet(Vector3 before, Vector3 corner, Vector3 after, double radius)
    {
        const int Steps = 3;
        Vector3 Towards(Vector3 end) => Vector3.Lerp(corner, end, MathF.Min((float)radius / Vector3.Distance(corner, end), 0.45f));
        var (start, stop) = (Towards(before), Towards(after));
        for (var step = 0; step <= Steps; step++)
        {
            var t = (float)step / Steps;
            yield return Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, stop, t), t);
        }
    }
}
