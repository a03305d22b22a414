using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

/// <summary>What the track stands on.</summary>
internal static class Supports
{
    public const float TallestFoot = 1.5f;

    private const double ArmDrop = -1.05;

    private static readonly Material Grounded = new(new Shader("Carvona/Grounded", "scenery.glsl") { Define = "GROUNDED" });

    /// <summary>Draws a model that has a world's legs in it: they end at the background's ground, in their feet.</summary>
    public static SceneObject Standing(string name, Func<WorldLook, Model> model) => Drawn(name, model, Grounded, MarkFeet);

    /// <summary>The y of the second uv channel is the height above the sole, for what is no taller than a foot.</summary>
    private static void MarkFeet(Mesh mesh)
    {
        if (mesh.Uv2.Length > 0)
            return;

        var sole = mesh.Bounds.Min.Y;
        mesh.Uv2 = Array.ConvertAll(mesh.Positions, point => new Vector2(0, point.Y - sole < TallestFoot ? point.Y - sole : 0));
    }

    public static SceneObject Under() => Support("Support", look => look.Support());

    public static SceneObject Behind() => Support("Rear Support", look => Arm(look) + look.Pole().At(0, ArmDrop, Deck.RearSupportDepth));

    /// <summary>A rear support at a frame of a piece, whose pole stays upright however the piece is turned.</summary>
    public static SceneObject Swivelling(Matrix4x4 frame)
    {
        var arm = Drawn("Support Arm", Arm).With(Pole().At(0, ArmDrop, Deck.RearSupportDepth));
        arm.LocalPosition = frame.Point();
        arm.LocalRotation = Quaternion.LookRotation(frame.Binormal(), frame.Normal());
        return arm;
    }

    public static SceneObject Pole() => Support("Pole", look => look.Pole()).With(new GlobalRotation());

    /// <summary>A mast in the middle of a spiral, with spokes out to the track.</summary>
    public static SceneObject SpiralTower(float radius, float rise)
    {
        const int Spokes = 6;
        var curve = TrackCurves.Spiral(radius, rise);
        var (x, top) = (curve.EvaluateED(1).X / 2, Math.Max(rise, 0) + 3);
        return Standing(FormattableString.Invariant($"Spiral Tower {radius} {rise}"), look =>
            look.Pole().Scale(2.4, 1, 2.4).At(x, top, radius)
            + Ornaments.Canopy(look).Scale(1.8).At(x, top, radius)
            + Many(Spokes, i => Spoke(curve.EvaluateED((i + 1.0) / (Spokes + 1)))).Paint(look.Trim));

        Model Spoke(Vector3 to) => Rod((x, to.Y - 3, radius), (to.X, to.Y - 0.8, to.Z), 0.18, sides: 5);
    }

    private static SceneObject Support(string name, Func<WorldLook, Model> model)
    {
        var support = Standing(name, model);
        support.Tag = Piece.SupportTag;
        return support;
    }

    private static Model Arm(WorldLook look) =>
        Capsule((0, ArmDrop, -1.2), (0, ArmDrop, Deck.RearSupportDepth), 0.3, sides: 8).Paint(look.Accent)
        + Ball(0.45, sides: 8).At(0, ArmDrop, Deck.RearSupportDepth).Paint(look.Accent);
}
