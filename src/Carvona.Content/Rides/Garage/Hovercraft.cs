/*
 * Puts together a hovercraft from a skirt, deck, ducted fan and driver's seat, with the blades as
 * its one moving part. Fan is the shared centre that places the duct and the rotor, so changing it
 * moves both, though the strut's foot keeps its own fixed point on the deck.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

internal sealed class Hovercraft() : RideDesign("RI_Hovercraft")
{
    private static readonly Coat Orange = Coat.Glossy(0xFF8A1F), Navy = Coat.Glossy(0x27408F);
    private static readonly Spot Fan = (-0.88, 1.03);
    private static readonly Seat Seat = Seat.AtWheel((0, 0.46));

    protected override RideLook Design() =>
        new(Skirt() + Deck() + Duct() + Chair(Seat.Cushion, Navy) + SteeringWheel(Seat.Grip), CharacterPose.Hovercraft)
        {
            Seat = Seat,
            Size = RideColliderType.LARGE,
            Bob = 0.015,
            Parts = [MovingPart.Rotor(Blades(), Fan, axis: (1, 0), turnsPerSecond: 3.5f)],
        };

    private static Model Skirt() => Box(2.4, 0.32, 1.2, 0.16, steps: 3).At(0, 0.18).Paint(Rubber).Stripes(Iron, (-0.95, 0), (0.21, 0), 5);

    private static Model Deck() =>
        Hull(0.45, (-1.1, 0.28, 0.48, 0.42), (-0.5, 0.26, 0.62, 0.52), (0.4, 0.26, 0.7, 0.52), (0.9, 0.28, 0.58, 0.44),
            (1.14, 0.3, 0.4, 0.25)).Paint(Orange)
            .Paint(Enamel, Zone.BandY(0.42, 0.49)).Paint(Cockpit, Zone.BandX(-0.3, 0.42) & Zone.BandZ(-0.28, 0.28) & Zone.Above(0.5))
        + Windscreen(0.66, 0.26, Enamel).At(0.6, 0.66) + Lamp(0.07, Navy).At(1.02, 0.55, 0.2).MirrorZ();

    /// <summary>
    /// The profile ends where it starts, which closes the ring's wall. TurnZ(-90) lays the ring's
    /// axis along X, so the band around X = 0 must be painted after that turn and before At.
    /// </summary>
    private static Model Duct() =>
        Lathe(20, (0.42, -0.15), (0.47, -0.15), (0.5, 0.1), (0.46, 0.16), (0.42, 0.1), (0.42, -0.15)).TurnZ(-90).Paint(Navy)
            .Paint(Enamel, Zone.BandX(-0.04, 0.04)).At(Fan)
        + Capsule(Fan, Fan + (0.28, 0), 0.1, 0.07).Paint(Chrome) + Beam(Fan + (0.2, 0), (-0.6, 0.55), 0.12, 0.05).Paint(Iron)
        + Extrude(0.04, 0.012, Outlines.Rounded(0.08, (-0.15, -0.36), (-0.4, -0.28), (-0.48, 0.38), (-0.15, 0.36))).At(Fan + (0, 0, 0.18))
            .MirrorZ().Paint(Orange);

    /// <summary>
    /// Each blade is pitched, pushed out to 0.21 and copied round Z; TurnY(90) then brings the
    /// fan's axis onto X, the axis Design gives the rotor.
    /// </summary>
    private static Model Blades() => Ellipsoid(0.19, 0.08, 0.015, sides: 8).TurnX(30).At(0.21, 0).AroundZ(4).TurnY(90).Paint(Brass);
}
