namespace Carvona.Content.Modelling;

/// <summary>
/// The shapes that models start from, white and centred on the origin unless they say otherwise.
/// <c>sides</c> is the level of detail: left at 0 it suits a thing of that size seen close up, so give less for scenery.
/// </summary>
public static partial class Shapes
{
    private static readonly Coat Primer = 0xFFFFFF;

    public static Model Many(int count, Func<int, Model> make) => Model.Join(Enumerable.Range(0, count).Select(make));

    public static Model Ball(double radius, int sides = 0) => Ellipsoid(radius, radius, radius, sides);

    /// <summary>A stretched ball, by its three radii.</summary>
    public static Model Ellipsoid(double x, double y, double z, int sides = 0)
    {
        sides = SidesFor((x + y + z) / 3, sides);
        return Lathe(sides, Outlines.Arc(1, -90, 90, sides / 2 + 2)).Smooth(crease: 180).Scale(x, y, z);
    }

    /// <summary>The upper half of a ball, standing on y = 0 and open below.</summary>
    public static Model Dome(double radius, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        return Lathe(sides, Outlines.Arc(radius, 0, 90, sides / 4 + 2));
    }

    /// <summary>A box by its full sizes. Rounded edges take <paramref name="steps"/> facets; one is a chamfer.</summary>
    public static Model Box(double x, double y, double z, double round = 0, int steps = 2)
    {
        var half = new Vector3((float)x, (float)y, (float)z) / 2;
        var radius = MathF.Min((float)round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var perCorner = radius > 0 ? steps + 1 : 1;
        var rows = Enumerable.Range(0, perCorner * 2)
            .Select(row => Enumerable.Range(0, perCorner * 4).Select(i => Point(row, i)).ToArray());
        return Skin([.. rows], closed: true, capped: true);

        Vector3 Point(int row, int column)
        {
            var (upper, quarter) = (row / perCorner, column / perCorner);
            var rise = (upper - 1 + (float)(row % perCorner) / steps) / 2;
            var turn = (quarter + (float)(column % perCorner) / steps) / 2;
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, upper * 2 - 1, quarter < 2 ? 1 : -1);
            var outward = new Vector3(float.CosPi(rise) * float.CosPi(turn), float.SinPi(rise), float.CosPi(rise) * float.SinPi(turn));
            return core * corner + outward * radius;
        }
    }

    /// <summary>An upright cylinder, with its rims rounded by the bevel.</summary>
    public static Model Cylinder(double radius, double height, double bevel = 0, int sides = 0)
    {
        var top = height / 2;
        return bevel > 0
            ? Lathe(sides, (0, -top), (radius - bevel, -top), (radius, bevel - top), (radius, top - bevel), (radius - bevel, top), (0, top))
            : Lathe(sides, (0, -top), (radius, -top), (radius, top), (0, top));
    }

    /// <summary>A cylinder that lies along z, as a wheel or a coin does.</summary>
    public static Model Disc(double radius, double thickness, double bevel = 0, int sides = 0) =>
        Cylinder(radius, thickness, bevel, sides).TurnX(90);

    /// <summary>A cone that stands on y = 0; a top radius cuts its tip off.</summary>
    public static Model Cone(double radius, double height, double topRadius = 0, int sides = 0) =>
        Lathe(sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    /// <summary>A ring that lies flat, by the radius of its centre line and that of its tube.</summary>
    public static Model Torus(double radius, double tube, int sides = 0, int tubeSides = 0) =>
        Lathe(sides, [.. Outlines.Arc(tube, -180, 180, SidesFor(tube, tubeSides) + 1).Select(p => p + (radius, 0))]).Smooth(crease: 180);

    /// <summary>A flat-ended cylinder between two points.</summary>
    public static Model Rod(Spot from, Spot to, double radius, int sides = 0) =>
        Cone(radius, Vector3.Distance(from, to), radius, sides).Aim(to - from).At(from);

    /// <summary>A square timber between two points.</summary>
    public static Model Beam(Spot from, Spot to, double width, double depth) =>
        Box(width, Vector3.Distance(from, to), depth).Aim(to - from).At((from.Vector + to.Vector) / 2);

    /// <summary>A round-ended rod between two points; an end radius tapers it.</summary>
    public static Model Capsule(Spot from, Spot to, double radius, double? endRadius = null, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        var length = Vector3.Distance(from, to);
        var cap = Outlines.Arc(endRadius ?? radius, 0, 90, sides / 4 + 1).Select(p => p + (0, length));
        return Lathe(sides, [.. Outlines.Arc(radius, -90, 0, sides / 4 + 1), .. cap]).Smooth(crease: 180).Aim(to - from).At(from);
    }

    private static int SidesFor(double radius, int asked) => asked > 0 ? asked : Math.Clamp(2 * (int)(2.2 + 14 * Math.Sqrt(radius)), 6, 24);
}
