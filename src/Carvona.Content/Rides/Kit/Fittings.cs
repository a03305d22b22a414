using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>Handlebars, seats, lamps and the other things that are bolted onto rides.</summary>
internal static class Fittings
{
    /// <summary>A bar from the top of the steering column out to both grips.</summary>
    public static Model Handlebar(Spot stem, Spot grip, Coat grips) =>
        (Tube(0.02, Outlines.Bent(0.06, stem, (stem.X, grip.Y, grip.Z * 0.4), grip)).Paint(Chrome)
            + Capsule(grip - (0, 0, 0.06), grip + (0, 0, 0.08), 0.03, sides: 6).Paint(grips)).MirrorZ();

    /// <summary>A wheel whose rim passes through both grips, on a column.</summary>
    public static Model SteeringWheel(Spot grip)
    {
        var wheel = Torus(grip.Z, 0.022, 14, 5) + Box(0.04, 0.02, grip.Z * 2) + Rod((0, 0), (0, -0.3), 0.022, sides: 6);
        return wheel.TurnZ(62).At(grip.X, grip.Y).Paint(Rubber);
    }

    /// <summary>A padded seat with a back, by the point that is sat on.</summary>
    public static Model Chair(Spot cushion, Coat coat, double back = 0.44) =>
        (Box(0.4, 0.1, 0.44, 0.04, steps: 1).At(0, -0.05) + Box(0.11, back, 0.44, 0.05).At(0, back / 2).TurnZ(9).At(-0.21, -0.04))
            .At(cushion).Paint(coat);

    /// <summary>A round lamp that shines along +x.</summary>
    public static Model Lamp(double radius, Coat housing) =>
        (Lathe(10, (0, -radius), (radius * 0.75, -radius * 0.65), (radius, 0), (radius, radius * 0.2)).Paint(housing)
            + Dome(radius, 10).Scale(1, 0.5, 1).At(0, radius * 0.2).Paint(Headlight)).TurnZ(-90);

    /// <summary>A mudguard over a wheel at the origin, between two angles from +x.</summary>
    public static Model Mudguard(double radius, double width, double from, double to) =>
        Tube(_ => 0.03, Outlines.Arc(radius, from, to, 8), sides: 6).Scale(1, 1, width / 0.055);

    /// <summary>A framed pane that stands on the origin and leans back.</summary>
    public static Model Windscreen(double width, double height, Coat frame) =>
        (Box(0.035, height, width, 0.017, steps: 1).Paint(frame) + Box(0.045, height - 0.06, width - 0.07).Paint(Glass)).At(0, height / 2)
            .TurnZ(24);

    public static Model Spring(Spot from, Spot to, double radius, Coat coil) =>
        Rod(from, to, radius * 0.5, sides: 6).Paint(Chrome)
        + Many(4, i => Cylinder(radius, radius * 0.5, sides: 8).Aim(to - from).At(Vector3.Lerp(from, to, 0.25f + 0.17f * i))).Paint(coil);

    /// <summary>A finned engine block.</summary>
    public static Model Motor() => Box(0.26, 0.17, 0.22, 0.05, steps: 1).Paint(Iron) + Disc(0.07, 0.27, sides: 10).Paint(Chrome)
        + Box(0.17, 0.022, 0.19).Row(4, (0, 0.04)).At(0, 0.1).TurnZ(-14).Paint(Chrome);

    /// <summary>A flame from the origin along -x.</summary>
    public static Model Fire(double radius, double length, int core = 0xFFF3A0, int tip = 0xFF5A1F) =>
        Lathe(10, (radius * 0.7, 0), (radius, length * 0.2), (radius * 0.7, length * 0.55), (0, length))
            .Gradient(Coat.Glowing(core), Coat.Glowing(tip)).TurnZ(90);

    /// <summary>A pennant on a whip, from its foot.</summary>
    public static Model Pennant(double height, Coat coat) =>
        Rod((0, 0), (0, height), 0.011, sides: 4).Paint(Enamel)
            + Extrude(0.015, 0, (0, 0), (-0.3, -0.09), (0, -0.2)).At(0, height).Paint(coat);

    /// <summary>An animal's two eyes, by the left one; they look out and ahead.</summary>
    public static Model AnimalEyes(Spot at, double radius) =>
        (Ellipsoid(radius, radius * 1.15, radius * 0.6, sides: 10).Paint(Coat.Glowing(0xFFFFFF, 0.3))
            + Ellipsoid(radius * 0.6, radius * 0.75, radius * 0.4, sides: 8).At(radius * 0.12, 0, radius * 0.36)
                .Paint(Coat.Glossy(0x2A1B33))
            + Ball(radius * 0.2, 6).At(radius * 0.25, radius * 0.3, radius * 0.66).Paint(Coat.Glowing(0xFFFFFF))).TurnY(28).At(at)
                .MirrorZ();

    /// <summary>A saddle, by the point that is sat on, over a back this wide; its flaps hang down both flanks.</summary>
    public static Model Saddle(Spot cushion, double halfWidth, Coat seat, Coat blanket)
    {
        var cloth = Tube(_ => 0.028, Outlines.Arc(halfWidth, 12, 168, 9), sides: 6).Scale(1, 1, 9).TurnY(90).At(0, -halfWidth - 0.04);
        var tree = Hull(0.3, (-0.22, 0.03, 0.1, 0.08), (-0.13, -0.06, 0.03, 0.15), (0.1, -0.06, 0.01, 0.13), (0.23, -0.01, 0.08, 0.05));
        return (cloth.Paint(blanket) + tree.Paint(seat)).At(cushion);
    }

    /// <summary>A grab handle that arches from two feet up through both grips.</summary>
    public static Model Hoop(Spot foot, Spot grip, Coat coat) =>
        Tube(0.022, Outlines.Bent(0.08, foot, grip + (0, 0.02, 0.03), grip.Mirrored + (0, 0.02, -0.03), foot.Mirrored)).Paint(coat);
}
