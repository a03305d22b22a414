/*
 * Shapes the tower and the present that PreviewStage.River sets down, each as a sum of painted
 * solids placed about the river's centre.
 */
namespace Carvona.Content.Preview;

internal static class PreviewProps
{
    private static readonly Coat Ribbon = Coat.Glossy(0xFFC531);
    private static readonly Coat Paper = Coat.Glossy(0x9B5CF6);

    /// <summary>Carries the lazy river, and fills its middle.</summary>
    public static Model Tower(double riverRadius) =>
        Cylinder(riverRadius - 1.55, 0.7, bevel: 0.1, sides: 40).At(0, -0.05).Paint(Coat.Matte(0xFFF3DC))
        + Ball(0.09, sides: 8).At(riverRadius - 1.8, 0.33).Paint(Coat.Glowing(0xFFE680)).AroundY(28)
        + Cylinder(riverRadius + 1.2, 0.5, bevel: 0.15, sides: 48).At(0, -0.95).Paint(Coat.Glossy(0x2FA8FF))
        + Cylinder(0.3, 30, sides: 12).At(riverRadius, -16).Paint(Coat.Glossy(0xFFFFFF)).AroundY(8);

    public static Model Present()
    {
        Model box = Box(1.5, 1.1, 1.5, 0.08).At(0, 0.85).Paint(Paper) + Box(1.7, 0.36, 1.7, 0.08).At(0, 1.5).Paint(Paper.Lighter());
        // The bands are 0.06 longer than the box and the lid that they cross (1.56 against 1.5,
        // 1.76 against 1.7), so 0.03 stands out at each end and the ribbon does not sink into the
        // paper.
        Model band = Box(1.56, 1.1, 0.32, 0.03).At(0, 0.85) + Box(1.76, 0.42, 0.32, 0.05).At(0, 1.5);
        Model loop = Torus(0.28, 0.1).TurnX(90).Scale(1.3, 0.85, 1.8).TurnZ(25).At(0.4, 1.98);
        return box + (band + band.TurnY(90) + loop.AroundY(2) + Ball(0.19).At(0, 1.8)).Paint(Ribbon);
    }
}
