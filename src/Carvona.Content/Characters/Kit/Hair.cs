using static Carvona.Content.Characters.Faces;

namespace Carvona.Content.Characters;

/// <summary>Hair, hoods and helmets: shells that follow the head, and locks laid over them.</summary>
public static class Hair
{
    // The height of the hairline, in degrees, at every 15 degrees from the nose round to the nape.
    private static readonly double[] ShortLine = [38, 38, 36, 32, 22, -10, 8, 2, -26, -38, -44, -46, -46];
    private static readonly double[] LongLine = [36, 36, 34, 27, 8, -38, -48, -50, -52, -52, -52, -52, -52];
    private static readonly double[] HoodLine = [36, 36, 34, 29, 16, -48, -62, -64, -64, -64, -64, -64, -64];

    public static Model Short(Coat coat) => Shell(ShortLine, 0.028, flare: 0).Gradient(coat.Darker(0.18), coat.Lighter(0.06));

    /// <summary>Covers the ears and swings out at the jaw.</summary>
    public static Model Bob(Coat coat) => Shell(LongLine, 0.042, flare: 0.085).Gradient(coat.Darker(0.18), coat.Lighter(0.06));

    /// <summary>Leaves only the face free, as a hood or a helmet does.</summary>
    public static Model Hood(Coat coat) => Shell(HoodLine, 0.05, flare: 0).Paint(coat);

    /// <summary>A tapering lock through points given as degrees round, degrees up and height above the skin.</summary>
    public static Model Lock(Coat coat, double thickness, Spot root, Spot middle, Spot tip) =>
        Sausage(6, Joint(root, thickness * 0.85), Joint(middle, thickness), Joint(tip, thickness * 0.2)).Paint(coat);

    /// <summary>Locks that fall over the forehead from a parting and sweep to one side.</summary>
    public static Model Fringe(Coat coat, double sweep) => Many(4, i =>
    {
        var around = -39 + 26 * i;
        return Lock(coat, 0.056, (around * 0.7 - sweep, 64, 0), (around, 44, 0.008), (around * 1.15 + sweep, 27, 0.014));
    });

    /// <summary>A plait of beads between two points about the head, with a ribbon at its end.</summary>
    public static Model Plait(Coat coat, Coat ribbon, Spot from, Spot to) =>
        Many(4, i => Ball(0.062 - 0.007 * i, sides: 7).At(Vector3.Lerp(from, to, i / 4f))).Paint(coat)
        + Ball(0.032, sides: 5).At(Vector3.Lerp(from, to, 0.93f)).Paint(ribbon)
        + Capsule(to, Vector3.Lerp(from, to, 1.25f), 0.034, 0.008, sides: 6).Paint(coat);

    private static (double, double, double, double) Joint(Spot place, double radius)
    {
        var point = OnHead(place.X, place.Y, place.Z);
        return (point.X, point.Y, point.Z, radius);
    }

    private static Model Shell(double[] line, double thickness, double flare)
    {
        const int Rows = 7;
        var columns = (line.Length - 1) * 2;
        return Surface(columns, Rows, (u, v) =>
        {
            var (column, row) = ((int)Math.Round(u * columns), (int)Math.Round(v * Rows));
            var edge = line[Math.Min(column, columns - column)];
            var up = row == 0 ? edge : double.Lerp(edge + 3, 90, (row - 1.0) / (Rows - 1));
            return OnHead(360 * u, up, row == 0 ? -0.01 : thickness + flare * Math.Max(0, -up / 50));
        }).Smooth(crease: 100);
    }
}
