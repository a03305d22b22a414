namespace Carvona.Content.Modelling;

/// <summary>
/// A part of space, for painting or cutting a model along a crisp edge. Each border is negative on its inner side;
/// <c>&amp;</c> gives what two zones share. Flat borders are exact, and curved ones as fine as the model they cross.
/// </summary>
public sealed class Zone(params Func<Vector3, float>[] borders)
{
    public IReadOnlyList<Func<Vector3, float>> Borders => borders;

    public static Zone operator &(Zone a, Zone b) => new([.. a.Borders, .. b.Borders]);

    /// <summary>Everything on the side of a plane that the direction points to.</summary>
    public static Zone Beyond(Spot point, Spot direction) => new(p => Vector3.Dot(point.Vector - p, direction.Vector));

    public static Zone Above(double y) => Beyond((0, y), (0, 1));
    public static Zone Below(double y) => Beyond((0, y), (0, -1));
    public static Zone Ahead(double x) => Beyond((x, 0), (1, 0));
    public static Zone Behind(double x) => Beyond((x, 0), (-1, 0));

    public static Zone BandX(double from, double to) => Ahead(from) & Behind(to);
    public static Zone BandY(double from, double to) => Above(from) & Below(to);
    public static Zone BandZ(double from, double to) => Beyond((0, 0, from), (0, 0, 1)) & Beyond((0, 0, to), (0, 0, -1));

    /// <summary>A convex outline, anticlockwise in x and y, taken through the whole depth: a decal on both sides.</summary>
    public static Zone Stencil(params Spot[] outline) => outline
        .Select((from, i) => (From: from, Edge: outline[(i + 1) % outline.Length] - from))
        .Select(side => Beyond(side.From, (-side.Edge.Y, side.Edge.X)))
        .Aggregate((a, b) => a & b);

    /// <summary>A round decal on both sides.</summary>
    public static Zone Dot(double x, double y, double radius) => Stencil([.. Outlines.Circle(radius, 12).Select(p => p + (x, y))]);
}
