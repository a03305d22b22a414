/*
 * Forms the still model from a dish, chair and steering wheel, and lets one rotor carry a ring of
 * lights round the rim. Dish and Lights meet at height 0.42, where the dish is widest: the chrome
 * underside stops there and Design sets the rotor there.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>An open-topped flying saucer.</summary>
internal sealed class Saucer() : RideDesign("RI_Saucer")
{
    private static readonly Coat Violet = Coat.Glossy(0x8A5CFF), Lime = Coat.Glowing(0x9CFF4A), Pink = Coat.Glowing(0xFF6FE0);
    private static readonly Seat Seat = Seat.AtWheel((-0.08, 0.52));

    protected override RideLook Design() => new(Dish() + Chair(Seat.Cushion, Violet) + SteeringWheel(Seat.Grip), CharacterPose.UFO)
    {
        Seat = Seat,
        Size = RideColliderType.LARGE,
        Bob = 0.04,
        Parts = [MovingPart.Rotor(Lights(), (0, 0.42), axis: (0, 1), turnsPerSecond: 0.4f)],
        Ribbons = [((-1, 0.42), 0x9CFF4A)],
    };

    private static Model Dish()
    {
        var dish = Lathe(32, (0, 0.2), (0.45, 0.22), (0.85, 0.32), (1.06, 0.42), (0.85, 0.55), (0.48, 0.7), (0.42, 0.66), (0, 0.66))
            .Paint(Coat.Glossy(0x3D34A8)).Paint(Chrome, Zone.Below(0.42)).Paint(Lime, Zone.BandY(0.585, 0.61));
        // Keeping just the part ahead of 0.3 turns the dome into a windscreen, an open shell that
        // needs both sides drawn.
        var canopy = Dome(0.47).Keep(Zone.Ahead(0.3)).Scale(1, 1.1, 1).TwoSided().At(0, 0.7).Paint(Glass);
        var aerial = Rod((-0.62, 0.6), (-0.78, 1.12), 0.014).Paint(Chrome) + Ball(0.06).At(-0.78, 1.12).Paint(Pink);
        // The negative Y scale hangs the lower dome upside down and flattens it, reaching 0.23 -
        // 0.36 * 0.45 = 0.068.
        return dish + canopy + aerial + Torus(0.46, 0.05, 24, 6).At(0, 0.7).Paint(Violet) + Cylinder(0.43, 0.02).At(0, 0.67).Paint(Cockpit)
            + Dome(0.36).Scale(1, -0.45, 1).At(0, 0.23).Paint(Lime)
            + Extrude(0.05, 0.015, (-0.95, 0.48), (-0.55, 0.62), (-1.08, 0.85)).At(0, 0, 0.3).MirrorZ().Paint(Violet);
    }

    /// <summary>
    /// Twelve lamps at 30 degrees close the circle, and the even count keeps the colours
    /// alternating where it meets.
    /// </summary>
    private static Model Lights() =>
        Torus(1.03, 0.055, 32, 6).Paint(Violet) + Many(12, i => Ball(0.075, 8).At(1.05, 0).TurnY(30 * i).Paint(i % 2 == 0 ? Lime : Pink));
}
