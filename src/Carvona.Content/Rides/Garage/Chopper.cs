/*
 * Describes the chopper: frame, tank and brightwork as the fixed model, and two wheels of
 * different make as moving parts. The frame and the fork are drawn to the wheel centres, (-0.88,
 * 0.33) and (1.02, 0.3), so moving a wheel means moving those ends too.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>A long, low motorcycle with high bars.</summary>
internal sealed class Chopper() : RideDesign("RI_Chopper")
{
    private static readonly Coat Purple = Coat.Glossy(0x6B2FD0), Orange = Coat.Glossy(0xFF8A1F);
    private static readonly Seat Seat = new(Cushion: (-0.42, 0.52), Grip: (-0.06, 1, 0.29), Footrest: (0.12, 0.36, 0.25), Toes: 40);

    protected override RideLook Design() => new(Frame() + Tank() + Brightwork(), CharacterPose.VintageCar)
    {
        Seat = Seat,
        Size = RideColliderType.LARGE,
        Parts =
        [
            MovingPart.Wheel(Wheels.Road(0.33, 0.3, Chrome), -0.88, 0.33),
            MovingPart.Wheel(Wheels.Spoked(0.3, 0.042, Chrome), 1.02, 0.3),
        ],
        Exhaust = (-1.25, 0.5, -0.24),
        Bounces = true,
    };

    /// <summary>
    /// The tubes are drawn on one side and mirrored. They start in the middle plane and spread to z
    /// 0.18 at the rear axle, to pass the wheel on both sides.
    /// </summary>
    private static Model Frame() =>
        (Tube(0.028, Outlines.Bent(0.12, (0.32, 0.88), (0.2, 0.18, 0.1), (-0.5, 0.18, 0.14), (-0.88, 0.33, 0.18)))
            + Rod((-0.88, 0.33, 0.18), (0.32, 0.8), 0.024))
            .MirrorZ().Paint(Purple)
        + Mudguard(0.37, 0.34, 30, 165).At(-0.88, 0.33).Paint(Purple) + Ball(0.045).At(-1.25, 0.47).Paint(Taillight)
        + Box(0.38, 0.09, 0.32, 0.04).At(-0.42, 0.48).Paint(Leather) + Box(0.08, 0.44, 0.24, 0.04).TurnZ(16).At(-0.69, 0.78).Paint(Leather);

    /// <summary>
    /// The brass stencil comes last and lies over part of the orange one.
    /// </summary>
    private static Model Tank() => Capsule((-0.14, 0.65), (0.17, 0.79), 0.07, 0.15, sides: 16).Paint(Purple)
        .Paint(Orange, Zone.Stencil((-0.14, 0.65), (0.34, 0.76), (0.3, 0.88)))
        .Paint(Brass, Zone.Stencil((0.04, 0.735), (0.34, 0.8), (0.32, 0.85)));

    /// <summary>
    /// The pipes widen with the square of the way along: 0.028 at the engine, about 0.035 halfway
    /// and 0.054 at the end. Both sides get one, but the Exhaust point lies only by the one at z
    /// -0.24.
    /// </summary>
    private static Model Brightwork() =>
        Motor().Scale(1.25).At(-0.06, 0.3) + Handlebar((0.27, 0.92), Seat.Grip, Leather) + Lamp(0.09, Chrome).At(0.5, 0.88)
        + (Rod((1.02, 0.3, 0.08), (0.28, 0.92, 0.08), 0.026) + Rod((0.15, 0.33), (0.15, 0.33, 0.3), 0.02)
            + Tube(t => 0.028 + 0.026 * t * t, Outlines.Bent(0.15, (0.04, 0.45, 0.12), (0, 0.22, 0.22), (-0.85, 0.22, 0.24),
                (-1.22, 0.46, 0.24)))).MirrorZ().Paint(Chrome);
}
