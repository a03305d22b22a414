/*
 * Describes the banana ride: a fixed model of fruit, floats and hoop, with the peel as a separate
 * part that sways. It has no wheels and rests on its floats. Seat is shared by the pose, the hoop
 * and the saddle, so moving it moves all three.
 */
using static Carvona.Content.Rides.Fittings;
using static Carvona.Content.Rides.Palette;

namespace Carvona.Content.Rides;

/// <summary>An inflatable banana, half peeled.</summary>
internal sealed class Banana() : RideDesign("RI_Banana")
{
    private static readonly Coat Yellow = Coat.Glossy(0xFFD52E), Flesh = 0xFFF6D0, Blue = Coat.Glossy(0x2F86F0);
    private static readonly Seat Seat = new(Cushion: (-0.2, 0.58), Grip: (0.2, 0.82, 0.17), Footrest: (0.06, 0.25, 0.36));

    protected override RideLook Design() => new(Fruit() + Floats() + Hoop((0.26, 0.5, 0.15), Seat.Grip, Blue), CharacterPose.BananaBoat)
    {
        Seat = Seat,
        Size = RideColliderType.LARGE,
        Parts = [MovingPart.Sway(Peel(), (0.8, 0.5), degrees: (7, 0, 3), seconds: 0.5f)],
        Bounces = true,
    };

    /// <summary>
    /// The skin turns green towards the tail: none at x -0.9, half at -1.1, full at -1.3. The flesh
    /// starts at x 0.7, inside the end of the skin, so no gap shows.
    /// </summary>
    private static Model Fruit() =>
        Sausage(12, (-1.25, 0.8, 0, 0.06), (-1, 0.52, 0, 0.18), (-0.5, 0.33, 0, 0.245), (0.2, 0.31, 0, 0.25), (0.75, 0.48, 0, 0.2))
            .Paint(p => Coat.Blend(Yellow, 0xA6D83A, Scalar.InverseLerp(-0.9f, -1.3f, p.X)))
        + Sausage(12, (0.7, 0.46, 0, 0.19), (1.02, 0.66, 0, 0.165), (1.22, 0.93, 0, 0.1)).Paint(Flesh)
        + Rod((-1.25, 0.8), (-1.35, 0.98), 0.055).Paint(Leather) + Saddle(Seat.Cushion + (0, 0.01), 0.25, Blue, Enamel);

    /// <summary>
    /// The floats reach down to y 0 (0.12 less a radius of 0.12), while the fruit's belly stops at
    /// 0.06.
    /// </summary>
    private static Model Floats() =>
        Sausage(10, (-0.85, 0.14, 0.34, 0.1), (-0.4, 0.12, 0.35, 0.12), (0.4, 0.12, 0.35, 0.12), (0.8, 0.2, 0.33, 0.09))
        .Paint(Blue).Stripes(Enamel, (-0.7, 0), (0.12, 0), 2).MirrorZ();

    private static Model Peel()
    {
        var strip = Sausage(6, (0, 0.16, 0, 0.035), (0.12, 0.26, 0, 0.04), (0.04, 0.42, 0, 0.035), (-0.16, 0.46, 0, 0.012))
            .Scale(1, 1, 3.4);
        // Three strips at -100, 0 and 100 degrees, each lined with a narrower, slightly shifted
        // copy in flesh colour.
        return Many(3, i => (strip.Paint(Yellow) + strip.Scale(1, 1, 0.8).At(0.016, 0.008).Paint(Flesh)).TurnX(100 * (i - 1))).TurnZ(28);
    }
}
