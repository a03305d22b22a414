/*
 * Builds the water tank around a dip in the track and the diving board. A tank is made of opaque
 * walls, legs, a separate transparent water mesh and a volume that acts on the rider. All of these
 * take their extent from the same two ends and the shared water line, bottom and side constants,
 * so what is seen and what is felt stay in step. Positions are in the piece's own frame, with the
 * track's start at x = 0.
 */
using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

internal static class Pools
{
    public const float BoardLength = 7.5f;

    private const double WaterLine = -0.3;
    /// <summary>
    /// One metre below the lowest point of the track in a basin: -1.7 - 1 = -2.7.
    /// </summary>
    private const double Bottom = -TrackCurves.BasinDepth - 1;
    private const double NearSide = -2.3;
    private const double FarSide = 5;
    private const double EndInset = 0.8;
    private const double LegSpacing = 12;

    /// <summary>For each of the rider's three colliders.</summary>
    private const float BoardLift = 15;

    private static readonly Shader PoolShader = new("Carvona/Pool", "flume.glsl") { Define = "POOL", Blend = BlendMode.Alpha };

    /// <summary>A tank around a dip in the track. Its near side is clear, so that a dive can be seen.</summary>
    public static SceneObject Tank(float length)
    {
        // A tank 30 long has its water from 0.8 to 29.2. The length must be more than 7.6, or no
        // room is left between the first and last leg, which stand 3 in from these ends.
        var (from, to) = (EndInset, length - EndInset);
        var water = new MeshRenderer
        { Mesh = WaterMesh(from, to), Material = new Material(PoolShader) { Color = WorldLook.Current.Water } };
        var volume = Volume((from, Bottom, NearSide), (to, WaterLine, FarSide));
        return Group("Pool",
            Drawn(FormattableString.Invariant($"Pool {length}"), look => Walls(look, from, to) + Toys(look, from, to)),
            Legs(from + 3, to - 3),
            new SceneObject("Water").With(water),
            volume.With(new SwimmingPoolForceArea { boxCollider = volume.Get<BoxCollider>()! }));
    }

    /// <summary>
    /// The top of the board is at y = 0, level with the deck. The lifting volume covers only the
    /// last 4 metres, from x = 3.5, just past the drum at x = 3 that the board rests on.
    /// </summary>
    public static SceneObject Board() => Group("Diving Board",
        Drawn("Diving Board", look =>
            Box(BoardLength, 0.24, 2.6, round: 0.1).At(BoardLength / 2, -0.12).Paint(White).Stripes(Blue, (3.5, 0), (0.8, 0), 3)
            + Tube(0.1, Outlines.Bent(0.5, (0.3, 0), (0.3, 1.2), (2.6, 1.2), (3.4, 0))).At(0, 0, 1.25).Paint(look.Accent)
            + Disc(0.42, 2.8, bevel: 0.1).At(3, -0.66).Paint(look.Accent)
            + Rod((3, -0.8), (0.6, -3), 0.16).At(0, 0, 1.05).MirrorZ().Paint(look.Trim)),
        Supports.Under().At(0.6, 0.45),
        Volume((BoardLength - 4, 0, -2), (BoardLength, 1.5, 2), new DivingBoard { Strength = BoardLift }));

    /// <summary>
    /// The near side gets only a rail, so that the water shows. The end walls stop at the water
    /// line, below the deck's y = 0, which lets the track pass over them.
    /// </summary>
    private static Model Walls(WorldLook look, double from, double to)
    {
        var (middle, length, height) = ((from + to) / 2, to - from, WaterLine - Bottom);
        var (across, depth) = ((NearSide + FarSide) / 2, FarSide - NearSide);
        // The cast comes before the division, so the stripes below number one for each whole 4
        // metres and one more: a length of 28.4 gives 28 / 4 + 1 = 8.
        Coat tile = look.Water.Lighter(0.35f);
        var shell = Box(length, height, 0.4).At(middle, Bottom + height / 2, FarSide + 0.2).Paint(tile)
            .Stripes(tile.Darker(0.1), (from, 0), (2, 0), (int)length / 4 + 1)
            + Box(length + 1, 0.7, depth + 0.8, round: 0.25).At(middle, Bottom - 0.3, across).Paint(look.ColorsOf(TrackSurface.Flume)[0])
            + Box(length, 0.1, depth).At(middle, Bottom + 0.05, across).Paint(tile)
            + Box(0.6, height, depth + 0.6, round: 0.2)
                .AtEach((from - 0.2, Bottom + height / 2, across), (to + 0.2, Bottom + height / 2, across)).Paint(look.Trim);
        var rim = Capsule((from, WaterLine + 0.1, FarSide + 0.2), (to, WaterLine + 0.1, FarSide + 0.2), 0.36, sides: 8)
            + Rod((from, WaterLine, NearSide), (to, WaterLine, NearSide), 0.07, sides: 6);
        return shell + rim.Paint(look.Trim);
    }

    private static SceneObject Legs(double first, double last)
    {
        // Rounded up, so that no gap is wider than LegSpacing: from 3.8 to 26.2 makes 2 spans and
        // 3 legs, 11.2 apart.
        var spans = (int)Math.Ceiling((last - first) / LegSpacing);
        SceneObject Leg(int i) => Drawn("Pool Support", look => look.Support().Scale(1.3, 1, 2.2))
            .At(double.Lerp(first, last, (double)i / spans), Bottom + 0.3, 1.3);
        return Group("Legs", [.. Enumerable.Range(0, spans + 1).Select(Leg)]);
    }

    /// <summary>
    /// Floats the rings behind the track, between the deck's edge at 1.5 and the far wall at 5.
    /// </summary>
    private static Model Toys(WorldLook look, double from, double to) =>
        Ring(Pink).At(double.Lerp(from, to, 0.3), WaterLine + 0.05, 3.5)
            + Ring(look.Accent).At(double.Lerp(from, to, 0.72), WaterLine + 0.05, 3.8);

    /// <summary>
    /// The white goes on second, over the base coat, and only within the band.
    /// </summary>
    private static Model Ring(Coat coat) => Torus(0.62, 0.26, 12, 6).Paint(coat).Paint(White, Zone.BandX(-0.2, 0.2));

    /// <summary>The surface and the clear side. The y of the second uv channel is 1 on the side.</summary>
    private static Mesh WaterMesh(double from, double to)
    {
        // The first four corners are the surface and the last four the near side. The shared edge
        // is listed twice because its uvs differ: they are in metres, from x and z on the surface
        // but x and y on the side, so a longer pool does not stretch the pattern.
        Spot[] corners =
        [
            (from, WaterLine, NearSide), (from, WaterLine, FarSide), (to, WaterLine, FarSide), (to, WaterLine, NearSide),
            (from, Bottom, NearSide), (from, WaterLine, NearSide), (to, WaterLine, NearSide), (to, Bottom, NearSide),
        ];
        return new Mesh("Pool Water")
        {
            Positions = [.. corners.Select(corner => corner.Vector)],
            Normals = [.. corners.Select(_ => Vector3.Up)],
            Uv = [.. corners.Select((corner, i) => new Vector2(corner.X, i < 4 ? corner.Z : corner.Y))],
            Uv2 = [.. corners.Select((_, i) => new Vector2(0, i < 4 ? 0 : 1))],
            Triangles = [4, 5, 6, 4, 6, 7, 0, 1, 2, 0, 2, 3],
        };
    }
}
