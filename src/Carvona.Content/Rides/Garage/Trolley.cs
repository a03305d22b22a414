/*
 * Describes a shopping trolley from a wire basket, a tubular frame with a tray, and goods on both
 * levels, rolling on two axles. The half tracks given to Axle, 0.31 and 0.25, match the z of the
 * frame's lower corners, so change them together.
 */
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>A runaway shopping trolley with the shopping still in it.</summary>
internal sealed class Trolley() : RideDesign("RI_Trolley")
{
    private static readonly Coat Red = Coat.Glossy(0xF5403A);

    protected override RideLook Design() => new(Basket() + Undercarriage() + Groceries(), CharacterPose.ShoppingCart)
    {
        Seat = new(Cushion: (-0.05, 0.55), Grip: (0, 0.9, 0.34), Footrest: (0.5, 0.88, 0.13), Toes: 55),
        Parts = [MovingPart.Wheel(Axle(0.31), -0.48, 0.1), MovingPart.Wheel(Axle(0.25), 0.48, 0.1)],
        Bounces = true,
    };

    private static Model Axle(double halfTrack) => Wheels.Caster(0.1, 0.07, Rubber, Red).Axle(halfTrack);

    private static Model Basket()
    {
        // Maps a place on the left wall to a point: along runs 0 to 1 from back to front, up from
        // floor to rim. Wire(0, 1) gives (-0.58, 0.9, 0.34) and Wire(1, 1) gives (0.48, 0.82,
        // 0.34), so the walls flare and the rim drops towards the front.
        static Spot Wire(double along, double up) =>
            (double.Lerp(-0.48 - 0.1 * up, 0.38 + 0.1 * up, along), 0.5 + up * (0.4 - 0.08 * along), 0.28 + 0.06 * up);
        static Spot[] Ring(double up) => [Wire(0, up), Wire(1, up), Wire(1, up).Mirrored, Wire(0, up).Mirrored];
        static Model Rail(double up, double radius) => Many(4, i => Capsule(Ring(up)[i], Ring(up)[(i + 1) % 4], radius, sides: 6));
        // The divisor must be 7.0: integer division would put seven of the eight wires at the back
        // corner.
        var sides = Many(8, i => Rod(Wire(i / 7.0, 0), Wire(i / 7.0, 1), 0.012, sides: 4)).MirrorZ();
        var ends = Many(2, end => Rod(Wire(end, 0) - (0, 0, 0.14), Wire(end, 1) - (0, 0, 0.17), 0.012, sides: 4).Row(3, (0, 0, -0.15)));
        return (sides + ends + Rail(0, 0.018) + Rail(0.5, 0.012) + Box(0.86, 0.02, 0.56).At(-0.05, 0.5)).Paint(Chrome)
            + Rail(1, 0.028).Paint(Red);
    }

    private static Model Undercarriage() =>
        (Tube(0.024, Outlines.Bent(0.1, (0.52, 0.2, 0.25), (-0.56, 0.2, 0.31), (-0.42, 0.5, 0.29), (-0.6, 0.95, 0.34), (-0.76, 1.03, 0.34)))
            + Rod((0.48, 0.1, 0.2), (0.5, 0.21, 0.25), 0.02) + Rod((-0.48, 0.1, 0.26), (-0.46, 0.22, 0.31), 0.02)).MirrorZ().Paint(Chrome)
        + Capsule((-0.76, 1.03, 0.34), (-0.76, 1.03, -0.34), 0.038).Paint(Red) + Box(0.7, 0.02, 0.5).At(0.08, 0.2).Paint(Chrome);

    /// <summary>
    /// The first two goods rest on the tray, whose top is at 0.21; the others start in the basket,
    /// above its floor at 0.5.
    /// </summary>
    private static Model Groceries() =>
        Ellipsoid(0.17, 0.125, 0.125).Paint(Coat.Glossy(0x58CC4A)).Stripes(0x23853A, (-0.13, 0), (0.038, 0), 4).At(0.24, 0.33)
        + Box(0.3, 0.2, 0.36, 0.015, steps: 1).At(-0.12, 0.31).Paint(0xFFC531).Paint(Red, Zone.Dot(-0.12, 0.31, 0.06))
        + Capsule((-0.42, 0.56, -0.2), (-0.62, 1.12, -0.24), 0.05).Paint(Timber).Stripes(0xFFE9B8, (-0.55, 0.9), (-0.02, 0.03), 3)
        + Ball(0.085).AtEach((0.28, 0.59, -0.16), (0.3, 0.59, 0.14)).Paint(0xFF8A1F);
}
