/*
 * Shapes an animal ride from a still body, face and tack, and one swaying tail. Saddle and hoop
 * are built from the Seat field, so they follow the rider's contact points. The tail is modelled
 * about its own origin, which Design sets at a pivot on the body.
 */
using static Carvona.Content.Rides.Fittings;

namespace Carvona.Content.Rides;

internal sealed class Dolphin() : RideDesign("RI_Dolphin")
{
    private static readonly Coat Blue = Coat.Glossy(0x3D9BF5), Belly = Coat.Glossy(0xE6F7FF), Coral = 0xFF6A55;
    private static readonly Seat Seat = new(Cushion: (-0.16, 0.72), Grip: (0.24, 0.93, 0.15), Footrest: (0.1, 0.35, 0.34), Toes: 5);

    protected override RideLook Design() => new(Body() + Face() + Tack(), CharacterPose.Dolphin)
    {
        Seat = Seat,
        Size = RideColliderType.LARGE,
        Bob = 0.035,
        Parts = [MovingPart.Sway(Tail(), (-0.62, 0.38), degrees: (0, 0, 13), seconds: 0.8f)],
    };

    /// <summary>
    /// The flipper is pushed off the origin before its turns, so it swings about its root; after
    /// that it is moved to the flank and mirrored.
    /// </summary>
    private static Model Body() =>
        Hull(0, (-0.72, 0.22, 0.52, 0.14), (-0.3, 0.12, 0.66, 0.26), (0.25, 0.08, 0.7, 0.3), (0.72, 0.14, 0.7, 0.26),
            (0.96, 0.22, 0.58, 0.17), (1.04, 0.32, 0.42, 0.04))
            .Paint(Blue).Paint(Belly, Zone.Below(0.29))
        + Extrude(0.07, 0.03, Outlines.Rounded(0.1, (0.66, 0.62), (0.48, 0.9), (0.28, 0.98), (0.34, 0.62))).Paint(Blue)
        + Ellipsoid(0.24, 0.035, 0.1).At(-0.16, 0).TurnY(38).TurnX(25).At(0.56, 0.26, 0.25).MirrorZ().Paint(Blue);

    private static Model Face() =>
        Capsule((0.92, 0.37), (1.24, 0.39), 0.1, 0.055).Paint(Blue) + Capsule((0.9, 0.29), (1.2, 0.27), 0.085, 0.04).Paint(Belly)
        + AnimalEyes((0.84, 0.49, 0.195), 0.065);

    private static Model Tack() => Saddle(Seat.Cushion, 0.275, Coral, 0xFFD23F) + Hoop((0.27, 0.6, 0.18), Seat.Grip, Coral);

    /// <summary>
    /// Heights here are relative to the pivot: the belly line at -0.085 lands at 0.38 - 0.085 =
    /// 0.295, close to the body's 0.29, so the colours meet at the joint.
    /// </summary>
    private static Model Tail() =>
        (Sausage(12, (0.05, 0, 0, 0.17), (-0.25, 0, 0, 0.12), (-0.52, 0.12, 0, 0.05))
            + Ellipsoid(0.24, 0.03, 0.1).At(-0.18, 0).TurnY(45).TurnX(-32).MirrorZ().TurnZ(-32).At(-0.48, 0.1)).Paint(Blue)
                .Paint(Belly, Zone.Below(-0.085));
}
