using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>Wheels about the z axis, by their outer radius. Each has a pattern that shows it turning.</summary>
internal static class Wheels
{
    public static Model Spoked(double radius, double tyre, Coat rim, int spokes = 8) =>
        Torus(radius - tyre, tyre, 24, 6).TurnX(90).Paint(Rubber)
        + Torus(radius - tyre * 2, tyre * 0.55, 20, 4).TurnX(90).Paint(rim)
        + Rod((0, 0), (radius - tyre * 2, 0), 0.011, sides: 4).AroundZ(spokes).Paint(Chrome)
        + Disc(0.05, 0.1, sides: 8).Paint(rim);

    /// <summary>A fat tyre on a five-spoked rim.</summary>
    public static Model Road(double radius, double width, Coat rim)
    {
        var (half, hub) = (width / 2, radius * 0.6);
        var tyre = Lathe(20, (hub, -half * 0.65), (radius * 0.8, -half), (radius, -half * 0.6), (radius, half * 0.6),
            (radius * 0.8, half), (hub, half * 0.65)).TurnX(90).Paint(Rubber);
        var spokes = Box(hub, hub * 0.36, width * 0.86).At(hub / 2, 0).AroundZ(5) + Disc(hub * 0.34, width * 1.05, sides: 8);
        return tyre + Disc(hub * 1.06, width * 0.66, sides: 10).Paint(rim.Darker(0.55)) + spokes.Paint(rim);
    }

    public static Model Knobbly(double radius, double width, Coat rim) => Road(radius * 0.94, width, rim) + Knobs(radius, width);

    public static Model Knobs(double radius, double width) =>
        Box(radius * 0.16, radius * 0.24, width * 0.92).At(radius * 0.915, 0).AroundZ(11).Paint(Rubber);

    /// <summary>A small solid wheel with a quartered hub.</summary>
    public static Model Caster(double radius, double width, Coat tyre, Coat hub) =>
        Disc(radius, width, width * 0.25, sides: 12).Paint(tyre) + Box(radius * 1.2, radius * 0.3, width * 1.1).AroundZ(4).Paint(hub);

    /// <summary>Two of a wheel, this far to either side, and the shaft between them.</summary>
    public static Model Axle(this Model wheel, double halfTrack) =>
        wheel.At(0, 0, halfTrack).MirrorZ() + Disc(0.025, halfTrack * 2, sides: 6).Paint(Iron);
}
