/*
 * Builds decorative pieces as scene objects, with x along the track and +z away from the camera.
 * Builders pass Drawn a function that turns the world's look into a model, then add behaviours
 * that spin, billboard or animate the result. The posts share one depth, while Canopy and Gantry
 * return bare models for other builders to place.
 */
using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

/// <summary>Things that only decorate. All but the hoop stand behind the track.</summary>
internal static class Ornaments
{
    private const double Behind = 2.3;
    private const int ArrowFrames = 3;

    private static readonly Material ArrowLights = new(Shader.Unlit)
    { Name = "Arrow Lights", Texture = Texture.Load("art/pieces/arrows.svg") };

    /// <summary>
    /// Turned to stand across the track. With its centre at 1.45, a radius of 2.55 reaches down to
    /// -1.1 and leaves about 2.1 on either side at deck height, clear of the deck's half width of
    /// 1.5.
    /// </summary>
    public static SceneObject Hoop() =>
        Drawn("Hoop", look => BandedArc(2.55, 0.16, degrees: 360, bands: 12, look.Accent, look.Trim).TurnY(90).At(0, 1.45));

    public static SceneObject Balloons()
    {
        Vector3[] knots = [new(0.62f, 2.3f, 0), new(-0.31f, 2.3f, -0.54f), new(-0.31f, 2.3f, 0.54f), new(0, 3.1f, 0)];
        var bunch = Drawn("Balloons", _ => Many(knots.Length, i => Balloon(knots[i], Festive[i])));
        // The spin sits inside the tether, so that fixing the tether's own rotation does not stop
        // it.
        return Group("Balloons", Group("Tether", bunch.Spinning((0, 0.5))).At(0, 0.8, 1.9).With(new GlobalRotation()));
    }

    public static SceneObject Parasol() => Drawn("Parasol", look => Post(look, 3.2) + Canopy(look).TurnX(-12).At(0, 3, Behind));

    public static SceneObject ArrowSign()
    {
        // The box is 0.3 deep, so its front is at 2.15 and the lights at 2.13 stay just ahead of
        // it.
        var placement = Matrix4x4.CreateScale(2.4f, 1, 1) * Matrix4x4.CreateTranslation(0, 2.7f, (float)Behind - 0.17f);
        var screen = Mesh.Merge([new MeshPart(Mesh.Quad, placement)]);
        // One frame fills a third of the texture's height, so v is cut to a third and the offsets
        // 0, 1/3 and 2/3 step through the frames.
        screen.Uv = Array.ConvertAll(screen.Uv, uv => uv with { Y = uv.Y / ArrowFrames });
        List<Vector2> frames = [.. Enumerable.Range(0, ArrowFrames).Select(i => new Vector2(0, (float)i / ArrowFrames))];
        return Drawn("Arrow Sign", look => Post(look, 2.4) + Box(2.75, 1.35, 0.3, round: 0.14).At(0, 2.7, Behind).Paint(look.Accent)).With(
            new SceneObject("Lights").With(
                new MeshRenderer { Mesh = screen, Material = ArrowLights },
                new TextureAnimator { materialToAnimate = ArrowLights, tileOffsets = frames, fps = 6 }));
    }

    public static SceneObject WarningSign()
    {
        var board = Drawn("Warning Board", _ => Triangle(1.05, 0.3).Paint(Red) + Triangle(0.68, 0.36).Paint(White)
            + (Capsule((0, 0.03), (0, 0.3), 0.07, sides: 6) + Ball(0.08, sides: 6).At(0, -0.19)).At(0, 0, 0.18).MirrorZ().Paint(Navy));
        return Drawn("Warning Post", look => Post(look, 2.3)).With(board.At(0, 2.7, Behind).With(new Billboard()));
    }

    /// <summary>A striped umbrella top, whose rim is at y = 0.</summary>
    public static Model Canopy(WorldLook look)
    {
        const int Panels = 10;
        // At v = 0 the panel is at the rim, 1.7 out; at v = 1 it closes at the top, 0.7 high. Each
        // spans 36 degrees, and an even count keeps the two colours alternating all the way round.
        Model Panel(int i) => Surface(1, 3, (u, v) =>
            Quaternion.Euler(0, (float)(-(i + u) * 360 / Panels), 0) * new Vector3((float)(1.7 * (1 - v)), (float)(0.7 * v * (2 - v)), 0));
        return Many(Panels, i => Panel(i).Paint(i % 2 == 0 ? Pink : look.Trim)).TwoSided()
            + Ball(0.13, sides: 6).At(0, 0.78).Paint(look.Accent);
    }

    /// <summary>A mast behind the track with an arm that reaches over it.</summary>
    public static Model Gantry(WorldLook look, double height)
    {
        const double Depth = Deck.RearSupportDepth;
        var path = Outlines.Bent(0.9, (0, -1.1, -1), (0, -1.1, Depth), (0, height, Depth), (0, height));
        return Tube(_ => 0.24, path, sides: 7).Paint(look.Trim) + look.Pole().At(0, -0.4, Depth);
    }

    private static Model Post(WorldLook look, double height) =>
        Tube(_ => 0.08, Outlines.Bent(0.3, (0, -0.1, 1.7), (0, -0.1, Behind), (0, height, Behind)), sides: 6).Paint(look.Trim);

    private static Model Triangle(double radius, double depth) =>
        Extrude(depth, 0.04, Outlines.Rounded(0.2, [.. new[] { 90, 210, 330 }.Select(angle => Outlines.Polar(radius, angle))]));

    private static Model Balloon(Vector3 at, Color color) =>
        Rod((0, 0), at, 0.015, sides: 3).Paint(White)
            + Ellipsoid(0.48, 0.58, 0.48, sides: 10).At(at + Vector3.Up * 0.5f).Paint(new Coat(color, Gloss: 1));
}
