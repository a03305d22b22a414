/*
 * Describes the beach buggy: a painted tub with trim, chair and steering wheel as the fixed model,
 * and two wheel axles as moving parts. Each wheel's radius is given twice, to the model and to the
 * part, and the two must agree.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class BeachBuggy() : RideDesign("RI_BeachBuggy")
{
    private static readonly Coat Pink = Coat.Glossy(0xFF4F8B), Teal = Coat.Glossy(0x1FD0D0);
    /// <summary>
    /// The initializer's Seat is the type, not this field. The chair and the steering wheel are
    /// both placed from the result.
    /// </summary>
    private static readonly Seat Seat = Seat.AtWheel((-0.17, 0.48));

    protected override RideLook Design() => new(Tub() + Trim() + Chair(Seat.Cushion, Teal) + SteeringWheel(Seat.Grip), CharacterPose.Car)
    {
        Seat = Seat,
        Size = RideColliderType.LARGE,
        Parts =
        [
            MovingPart.Wheel(Wheels.Knobbly(0.36, 0.28, Enamel).Axle(0.54), -0.78, 0.36),
            MovingPart.Wheel(Wheels.Knobbly(0.29, 0.22, Enamel).Axle(0.52), 0.82, 0.29),
        ],
        Exhaust = (-1.3, 1, 0),
        Bounces = true,
    };

    private static Model Tub()
    {
        var tub = Extrude(0.8, 0.07, Outlines.Rounded(0.12, (-1.05, 0.36), (-0.4, 0.24), (0.6, 0.24), (1.2, 0.42), (1.12, 0.6),
            (0.32, 0.76), (0.2, 0.62), (-0.42, 0.62), (-0.52, 0.8), (-1.05, 0.76)));
        // A round tube of radius 0.035, stretched five times in z below into a flat mudguard about
        // 0.35 wide.
        var wings = Tube(_ => 0.035, Outlines.Curved((-1.16, 0.68), (-0.8, 0.8), (-0.45, 0.68), (-0.2, 0.42), (0.25, 0.4), (0.52, 0.58),
            (0.85, 0.66), (1.14, 0.56)), sides: 6);
        // Later coats cover earlier ones, so the cockpit hides the white stripe where they meet.
        return tub.Paint(Pink).Paint(Enamel, Zone.BandZ(-0.09, 0.09))
            .Paint(Cockpit, Zone.BandX(-0.45, 0.26) & Zone.BandZ(-0.32, 0.32) & Zone.Above(0.5))
            + wings.Scale(1, 1, 5).At(0, 0, 0.51).MirrorZ().Paint(Pink);
    }

    /// <summary>
    /// The last tube is the exhaust pipe, which widens from 0.03 to 0.06 and ends just under the
    /// Exhaust point at (-1.3, 1). Move the two together.
    /// </summary>
    private static Model Trim() => Windscreen(0.66, 0.3, Chrome).At(0.45, 0.71) + Lamp(0.1, Chrome).At(1, 0.72, 0.27).MirrorZ()
        + Tube(0.032, Outlines.Bent(0.16, (-0.56, 0.75, 0.34), (-0.62, 1.32, 0.3), (-0.62, 1.32, -0.3), (-0.56, 0.75, -0.34))).Paint(Teal)
        + Rod((-0.62, 1.22, 0.3), (-1, 0.76, 0.3), 0.026).MirrorZ().Paint(Teal) + Motor().Scale(1.3).At(-1.1, 0.52)
        + Tube(t => 0.03 + 0.03 * t, Outlines.Curved((-1.2, 0.55), (-1.26, 0.72), (-1.32, 0.96))).Paint(Chrome);
}
