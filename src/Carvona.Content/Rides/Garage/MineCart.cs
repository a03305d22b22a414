/*
 * Joins a tub, a heap of ore and a grip hoop into the still model, then adds two rolling axles and
 * a swaying lantern. The lantern hangs below its own origin, which Design places at (0.95, 1.16),
 * close to the tip of the post in Tub, so the two must move together.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>An ore tub from the canyon, heaped with gold.</summary>
internal sealed class MineCart() : RideDesign("RI_MineCart")
{
    private static readonly Coat Rust = 0xC9603A;
    private static readonly Seat Seat = new(Cushion: (0.02, 0.62), Grip: (0.42, 0.9, 0.2), Footrest: (0.36, 0.36, 0.11));

    protected override RideLook Design() => new(Tub() + Ore() + Hoop((0.6, 0.78, 0.24), Seat.Grip, Iron), CharacterPose.ClassicCart)
    {
        Seat = Seat,
        Parts =
        [
            MovingPart.Wheel(Axle(), -0.38, 0.2),
            MovingPart.Wheel(Axle(), 0.38, 0.2),
            MovingPart.Sway(Lantern(), (0.95, 1.16), degrees: (0, 0, 16), seconds: 1),
        ],
        Bounces = true,
    };

    private static Model Axle() =>
        (Wheels.Caster(0.19, 0.07, Iron, Brass) + Disc(0.215, 0.025, sides: 14).At(0, 0, -0.04).Paint(Chrome)).Axle(0.39);

    private static Model Tub()
    {
        // The outline ends at 0.76, so the zone above 0.755 catches the top face and leaves the
        // sides rust.
        var tub = Extrude(0.7, 0.03, (-0.52, 0.26), (0.52, 0.26), (0.68, 0.76), (-0.68, 0.76)).Paint(Rust)
            .Paint(Cockpit, Zone.Above(0.755));
        var rim = Box(1.46, 0.09, 0.08, 0.025, steps: 1).At(0, 0.77, 0.35).MirrorZ()
            + Box(0.08, 0.09, 0.76, 0.025, steps: 1).At(0.69, 0.77).MirrorX();
        var straps = Beam((0.25, 0.27, 0.35), (0.33, 0.75, 0.35), 0.09, 0.03).MirrorX().MirrorZ();
        // The rivets climb at the strap's slope, 0.015 over 0.09 like 0.08 over 0.48; at height
        // 0.48 the strap is at 0.25 + 0.21 / 6 = 0.285.
        var rivets = Ball(0.02, 6).At(0.285, 0.48, 0.365).Row(3, (0.015, 0.09)).MirrorX().MirrorZ().Paint(Brass);
        var post = Tube(0.018, Outlines.Bent(0.1, (0.7, 0.78), (0.76, 1.2), (0.96, 1.17)));
        return tub + (rim + straps + post).Paint(Iron) + rivets + Box(1.3, 0.08, 0.5).At(0, 0.24).Paint(Leather);
    }

    /// <summary>
    /// Cycles of 2, 3 and 4 vary size, X and height, so the seven lumps look scattered yet come out
    /// the same each time, while Z steps evenly from -0.21 to 0.21.
    /// </summary>
    private static Model Ore() => Many(7,
        i => Ball(0.11 + 0.02 * (i % 2), 5).Flat().TurnZ(50 * i).At(-0.55 + 0.08 * (i % 3), 0.8 + 0.03 * (i % 4), -0.21 + 0.07 * i))
        .Paint(Brass) + Cone(0.06, 0.26, 0.015, sides: 5).Flat().TurnZ(18).At(-0.5, 0.88, -0.05).Paint(Coat.Glowing(0x5FE3FF, 0.5));

    private static Model Lantern() => Cylinder(0.06, 0.12, sides: 8).At(0, -0.16).Paint(Headlight)
        + (Cone(0.085, 0.1, sides: 8).At(0, -0.1) + Cylinder(0.075, 0.03, sides: 8).At(0, -0.23)).Paint(Iron);
}
