/*
 * Supplies two sets of belts, Neon and Christmas, that can be laid over a world's own scenery.
 * Small private builders make the models, Sign and Searchlight add a moving part to a fixed base,
 * and the belts at the end of the fields arrange the results by depth. Far belts use larger sizes,
 * so that the pieces still read at a distance.
 */
using static Carvona.Content.Worlds.Forms;

namespace Carvona.Content.Worlds;

/// <summary>What every world puts out for a neon or a Christmas ride. Each stands on a base, so that it suits sea and land alike.</summary>
internal static class Decorations
{
    /// <summary>
    /// These coats must stay above the scenery fields: static fields are set in order, and the
    /// signs paint their tubes while their own fields are being set.
    /// </summary>
    private static readonly Coat Snow = Coat.Glowing(0xF4FAFF, 0.35);
    private static readonly Coat Red = Coat.Glowing(0xF03A4A, 0.4);
    private static readonly Coat Gold = Coat.Glowing(0xFFD84A);
    private static readonly Coat Pink = Coat.Glowing(0xFF4FD0);
    private static readonly Coat Cyan = Coat.Glowing(0x35F0FF);
    private static readonly Coat Lime = Coat.Glowing(0xB4FF4A);

    public static readonly Scenic Snowman = new(3, () => Floe(3) + SnowmanModel()) { Turn = 20 };

    /// <summary>
    /// The gifts stand at 0.4, the height of the floe's upper rim.
    /// </summary>
    private static readonly Scenic Tree = new(6, () => Floe(6) + TreeModel() + Gift(Red).At(3.4, 0.4, -2) + Gift(0x3D8BFF).At(-3, 0.4, -3))
    { Turn = 25 };

    private static readonly Scenic Canes =
        new(3, () => Floe(3) + Cane().Grove((0.8, 0, 0, 1), (-1.2, 0, 0.5, 0.7)) + Gift(0x35C060).At(0, 0.4, -1.6))
        { Turn = 30 };

    private static readonly Scenic Rings = Sign(Cyan, Ring(3.6).Paint(Pink) + Ring(2.4).Paint(Cyan));
    private static readonly Scenic Star = Sign(Pink, Outline(Outlines.Star(4, 1.9)).Paint(Gold));
    private static readonly Scenic Arrows =
        Sign(Cyan, Tube(_ => 0.3, [(-1, -2.4), (1, 0), (-1, 2.4)], 4).Row(3, (2, 0)).At(-2, 0).Paint(Lime));

    private static readonly Scenic[] Searchlights = [Searchlight(Color.Hex(0xFF4FD0)), Searchlight(Color.Hex(0x35F0FF))];

    public static readonly Belt[] Neon =
    [
        new(16, 70, 36, Rings, Star, Arrows) { Size = (0.6f, 0.9f) },
        new(80, 260, 70, Star, Rings, Arrows) { Size = (1.6f, 2.6f) },
        new(170, 420, 110, Searchlights),
    ];

    public static readonly Belt[] Christmas =
    [
        new(16, 75, 30, Tree, Snowman, Canes) { Size = (0.7f, 1) },
        new(85, 260, 85, Tree, Tree, Snowman) { Size = (1.8f, 2.6f) },
    ];

    /// <summary>
    /// The red scarf, from 2.5 to 3, covers the joint where the two balls overlap. Eyes, nose and
    /// buttons are on the negative z side, so that is the front.
    /// </summary>
    public static Model SnowmanModel() =>
        (Ball(1.5, 8).At(0, 1.5) + Ball(1.05, 8).At(0, 3.5)).Paint(Snow)
        + Tiers(6, (1.05, 2.5, Red), (0.95, 2.95, Red), (0, 3, Red))
        + Tiers(6, (1.1, 4.3, 0x2A2A55), (0.65, 4.4, 0x2A2A55), (0.7, 5.4, 0x2A2A55), (0, 5.4, 0x2A2A55))
        + Lathe(4, (0.2, 0), (0, 1)).TurnX(-90).At(0, 3.5, -0.9).Paint(Coat.Glowing(0xFF8A2A, 0.5))
        + Pane(0.2, 0.26).AtEach((-0.36, 3.85, -1), (0.36, 3.85, -1), (0, 2, -1.48), (0, 1.4, -1.52)).Paint(0x2A2A55);

    private static Model Floe(double radius) => Tiers(8, (radius, 0, 0xC5E4FF), (radius * 0.9, 0.4, Snow), (0, 0.5, Snow)).Wobble(0.15);

    private static Model TreeModel()
    {
        Coat[] lights = [Gold, Coat.Glowing(0xFF4A5A), Cyan];
        // One cone serves as all three tiers. The lowest is scaled by 3.8 and so reaches 1 + 1.3 *
        // 3.8 = 5.94, well past the next one's foot at 3.6, which leaves no gap in the tree.
        var bough = Shaded(8, (1, 0, Coat.Glowing(0x0F8A55, 0.3)), (0, 1.3, Coat.Glowing(0x5BDC7A, 0.3)));
        var bauble = Lathe(4, (0, -0.4), (0.4, 0), (0, 0.4));
        // Baubles climb 0.56 and move in by 0.22 each, following the narrowing tree. Turning after
        // At swings them round the trunk; the remainder scatters the angles between 20 and 155
        // degrees, so they stay on one side. For i = 3, 171 % 150 = 21 gives 41 degrees.
        return bough.Grove((0, 1, 0, 3.8), (0, 3.6, 0, 3), (0, 6.2, 0, 2.1))
            + Many(11, i => bauble.At(3.5 - 0.22 * i, 1.7 + 0.56 * i).TurnY(20 + i * 57 % 150).Paint(lights[i % lights.Length]))
            + Extrude(0.3, 0, Outlines.Star(1.2, 0.55)).At(0, 9.5).Paint(Gold);
    }

    /// <summary>
    /// The ribbon is slightly taller and longer than the box, so it stands out from the paper
    /// instead of flickering in its surface.
    /// </summary>
    private static Model Gift(Coat paper) => Block(1.6, 1.4, 1.6).Paint(paper) + Block(0.35, 1.46, 1.68).AroundY(4).Paint(Gold);

    private static Model Cane()
    {
        // The arc has radius 1.1 around (1.1, 4.8), so it starts at (0, 4.8), one more step of 1.2
        // above the straight part.
        Spot[] path = [(0, 0), (0, 1.2), (0, 2.4), (0, 3.6), .. Outlines.Arc(1.1, 180, -10, 5).Select(p => p + (1.1, 4.8))];
        return Many(path.Length - 1, i => Rod(path[i], path[i + 1], 0.38, sides: 5).Paint(i % 2 == 0 ? Red : Snow));
    }

    private static Model Ring(double radius) => Torus(radius, 0.26, sides: 16, tubeSides: 3).TurnX(90);

    /// <summary>
    /// The remainder joins the last corner back to the first and so closes the outline.
    /// </summary>
    private static Model Outline(Spot[] corners) => Many(corners.Length, i => Stick(corners[i], corners[(i + 1) % corners.Length], 0.28));

    /// <summary>
    /// The tubes hang centred at 7.5 and swing between -10 and 40 degrees. The sine completes one
    /// turn as t goes from 0 to 1, so the motion repeats without a jump.
    /// </summary>
    private static Scenic Sign(Coat rim, Model tubes) =>
        new(2.5, () => Tiers(8, (2.2, 0, rim), (2.1, 0.35, 0x30245E), (0.2, 0.8, 0x30245E), (0.15, 4.4, 0x30245E)))
        {
            Moving = (new Scenic(0, () => tubes), (0, 7.5), new Motion(5, t => (default, new(0, 15 + 25 * float.SinPi(2 * t), 0)))),
            Turn = 0,
        };

    private static Scenic Searchlight(Color color)
    {
        // The beam widens from 1.5 to 27.5 over its length of 190 and fades to black. Black adds
        // nothing under the additive shader, so the far end has no visible edge.
        var beam = new Scenic(0, () => Surface(1, 1, (u, v) => ((u - 0.5) * (1.5 + 26 * v), 190 * v)).Gradient(color * 0.55f, Color.Black))
        {
            Material = new Material(Shader.Additive) { ["_Haze"] = 0f },
        };
        // The beam's foot is at its origin, so it tilts about the lamp, up to 28 degrees to either
        // side.
        return new Scenic(3, () => Dome(3, sides: 6).Paint(new Coat(color, Glow: 1)))
        {
            Moving = (beam, (0, 0), new Motion(9, t => (default, new(0, 20, 28 * float.SinPi(2 * t))))),
            Turn = 0,
        };
    }
}
