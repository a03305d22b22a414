using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

/// <summary>
/// Holiday-makers in swim rings who have strayed onto the track. They are modelled around the waist, about which they tumble.
/// </summary>
internal static class BatherModels
{
    public const double Waist = 0.62;

    private const double HeadY = 0.72;
    private const double HeadRadius = 0.36;

    public static Model Boy()
    {
        var cap = Dome(HeadRadius + 0.03, sides: 12).At(0, HeadY + 0.1) + Ellipsoid(0.26, 0.04, 0.26, sides: 8).At(-0.36, HeadY + 0.13);
        return Bather(skin: 0xC98A5B, suit: Blue, ring: Green, cap.Paint(Blue));
    }

    public static Model Girl()
    {
        var hair = Ball(HeadRadius + 0.04, sides: 12).At(0.09, HeadY + 0.07) + Ball(0.19, sides: 8).At(0.1, HeadY + 0.28, 0.38).MirrorZ();
        return Bather(skin: 0xFFCFA8, suit: Pink, ring: Gold, hair.Paint(0xB5481E));
    }

    /// <summary>Faces the oncoming rider, half turned to the camera, with both arms up.</summary>
    private static Model Bather(Coat skin, Coat suit, Coat ring, Model hair)
    {
        var limbs = Capsule((0, -0.1, 0.11), (0, -0.54, 0.14), 0.085, sides: 6)
            + Ellipsoid(0.15, 0.06, 0.09, sides: 6).At(-0.06, -0.56, 0.14)
            + Capsule((0, 0.3, 0.18), (-0.05, 0.62, 0.56), 0.07, sides: 6);
        var eye = Ellipsoid(0.05, 0.1, 0.08, sides: 8).Paint(White) + Ball(0.048, sides: 6).At(-0.025, 0).Paint(Navy);
        var face = eye.At(-0.31, HeadY + 0.01, 0.13).MirrorZ()
            + Ellipsoid(0.04, 0.07, 0.06, sides: 6).At(-0.3, HeadY - 0.18).Paint(0x8A2438);
        var body = (limbs.MirrorZ() + Ball(HeadRadius, sides: 12).At(0, HeadY)).Paint(skin)
            + Capsule((0, -0.08), (0, 0.22), 0.21, sides: 8).Paint(suit);
        return (body + face + hair + Torus(0.38, 0.17, 12, 6).Paint(ring).Paint(White, Zone.BandZ(-0.12, 0.12))).TurnY(-50);
    }
}
