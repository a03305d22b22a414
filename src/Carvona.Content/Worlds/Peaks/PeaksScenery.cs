/*
 * Groups the models of PeaksModels into placeable pieces, each with a radius and often an apron of
 * coloured light on the snow. Race, menu and map all draw on these same values. Initializers run
 * in order of appearance: Pool reads Snowy at once, Lit reads Lamplight, and the firs read Shade,
 * so those must stay above the pieces that use them.
 */
using static Carvona.Content.Worlds.Forms;
using static Carvona.Content.Worlds.PeaksModels;

namespace Carvona.Content.Worlds;

/// <summary>The woods, villages and lights of Starlight Peaks.</summary>
internal static class PeaksScenery
{
    /// <summary>
    /// Peaks and PeaksDiorama space their masts by this value too, so the cables still meet the
    /// next mast if it changes.
    /// </summary>
    public const float CableSpan = 80;
    public const float CableHeight = 17;

    /// <summary>
    /// PeaksDiorama recognises the ground and the aprons by this instance, so a piece given its own
    /// copy would keep the race's pattern on the map.
    /// </summary>
    public static readonly Material Snowy = new(Landscape.LandShader) { ["_Crest"] = new Vector3(0.075f, 0.1f, 0.11f) };

    private static readonly Scenic Shade = Pool(0x343F98);
    private static readonly Scenic Lamplight = Pool(0xD8A488);

    public static readonly Scenic Firs = new(6, () => Fir.Grove((0, 0, 0.5, 1.1), (3, 0, -1, 0.75), (-2.6, 0, -1, 0.55))) { Apron = Shade };
    public static readonly Scenic LoneFir = new(3.6, () => Fir + Boulder(1, Stone, Snow).At(2, 0, -1)) { Apron = Shade };
    public static readonly Scenic Homestead = Lit(9, () => Cabin() + Fir.Grove((-5, 0, 2, 1.1), (5, 0, 3, 0.8)) + Lantern().At(4, 0, -4));
    public static readonly Scenic IceHouse = Lit(6, Igloo);
    public static readonly Scenic Snowman = Lit(4.5, () => Decorations.SnowmanModel().Scale(0.55) + Lantern().At(2, 0));
    public static readonly Scenic BlueCrystals = new(4.5, () => Crystals(0x2A6AE8, 0x4FF0FF)) { Apron = Pool(0x48A8E0) };
    public static readonly Scenic PinkCrystals = new(4.5, () => Crystals(0x7A3AE0, 0xFF7AE0)) { Apron = Pool(0x9A68D8) };

    /// <summary>
    /// The ice reaches 9.5, just under the inner rim at 9.4. Both are wobbled as one model, which
    /// keeps that seam closed. The streaks lie at 0.2, above the ice at 0.1 to 0.12.
    /// </summary>
    public static readonly Scenic Pond = new(13, () =>
        (Tiers(14, (11, 0, Coat.Matte(0xA0B0F0)), (10, 0.4, Snow), (9.4, 0.1, Snow))
            + Shaded(14, (9.5, 0.1, Coat.Glowing(0x2468C0)), (0, 0.12, Coat.Glowing(0x50C8E0)))).Wobble(0.2, 2)
        + Pane(6, 0.22).TurnX(90).TurnY(-35).AtEach((-2, 0.2, 1), (1, 0.2, -0.5)).Paint(Coat.Glowing(0xA8ECFF)) + Fir.At(9, 0, 8));

    /// <summary>
    /// The second number of each tree follows the slope of the drift, from 6 near the top of 7 down
    /// to 0 at the edge.
    /// </summary>
    public static readonly Scenic Wood = new(24, () => Drift(25, 7, 1) + FarFir.Grove(
        (0, 6, 0, 1.5), (7, 4, -5, 1.2), (-8, 4, -3, 1.4), (14, 2, 0, 1.3), (-15, 2, -6, 1.1), (-2, 2, -13, 1.2), (11, 0, -14, 1),
            (-5, 4, 9, 1.5),
        (20, 0, -7, 0.9), (-21, 0, 1, 1.2)));

    public static readonly Scenic Village = Lit(30, () =>
        Chapel().At(0, 0, 4) + Cabin().Grove((-8, 0, -2, 1), (8, 0, 0, 1.1), (-16, 0, 5, 1), (1, 0, -10, 0.9), (16, 0, -7, 0.9))
        + FarFir.Grove((-22, 0, -2, 1.3), (-7, 0, 12, 1.6), (13, 0, 10, 1.5), (22, 0, 2, 1.2), (-11, 0, -12, 0.9)));

    public static readonly Scenic Crag = new(55, () => Mountain(52, 58, 1) + Mountain(34, 33, 4).At(36, 0, -14));
    public static readonly Scenic Massif =
        new(100, () => Mountain(90, 112, 2) + Mountain(70, 72, 5).At(-78, 0, -20) + Mountain(64, 84, 3).At(80, 0, 10))
        { Turn = 30 };

    /// <summary>
    /// Holds one mast and the cable to the next, so a row of these needs a further piece to carry
    /// its last end.
    /// </summary>
    public static readonly Scenic Cableway = new(0, () =>
        Pylon(CableHeight) + Stick((0, CableHeight, -2), (CableSpan, CableHeight, -2), 0.09).Paint(Coat.Matte(0xB4C0F4)));

    public static readonly Scenic CableCar = new(0, Gondola);

    public static readonly Scenic GreenAurora = Aurora(0x30FFA8, 0x3A6AFF, seed: 0);
    public static readonly Scenic VioletAurora = Aurora(0x40E0FF, 0xE040FF, seed: 2);

    private static Scenic Lit(double radius, Func<Model> model) => new(radius, model) { Apron = Lamplight, Turn = 30 };

    /// <summary>
    /// The patch fades into Snowfield, the colour of the ground, so its edge does not show.
    /// </summary>
    private static Scenic Pool(Coat light) => new(0, () => Patch(light, Snowfield, core: 0.25, reach: 1)) { Material = Snowy };

    /// <summary>The ribbon is painted with its own (u, v) while it is flat, and that paint becomes the shader's coordinates.</summary>
    private static Scenic Aurora(uint hem, uint top, double seed) => new(0, () => Surface(24, 1, (u, v) => (u, v))
        .Paint(p => new Color(p.X, p.Y, 0))
        .Deform(p => ((p.X - 0.5) * 800 + p.Y * 40, 26 * Math.Sin(p.X * 7 + seed) + 40 * p.X + p.Y * 150, 70 * Math.Sin(p.X * 10 + seed))))
    {
        Material = new Material(Shader.Aurora) { Color = Color.Hex(hem), ["_Top"] = Color.Hex(top) },
        Finish = mesh =>
        {
            // Red still holds u and green v here, so the coordinates must be read before the next
            // line overwrites the colours.
            mesh.Uv = Array.ConvertAll(mesh.Colors, paint => new Vector2(paint.R * 3, paint.G));
            // Fades out both ends of the ribbon: alpha is 0 at u = 0 and 1, and full from 1/6 to
            // 5/6, where twice the sine reaches 1 and is capped.
            mesh.Colors = Array.ConvertAll(mesh.Colors, paint => Color.White.WithAlpha(Math.Min(1, 2 * float.SinPi(paint.R))));
        },
        Turn = 12,
    };
}
