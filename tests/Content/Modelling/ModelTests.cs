/*
 * Checks shapes by measuring their triangles. Solids are compared with known volumes, and a flat
 * sheet is painted and cut to compare areas. TrianglesOf turns a model's indices into triples of
 * corners, and FaceOf gives each triple a vector that points out of its face and is twice its area
 * long; both measures are built on that vector.
 */
using Carvona.Content.Modelling;
using static Carvona.Content.Modelling.Shapes;

namespace Carvona.Tests.Content.Modelling;

public class ModelTests
{
    /// <summary>
    /// The expected volumes come from geometry. The capsule is a cylinder of 6.28 and a ball of
    /// 4.19, together 10.47; the outline is a square of 4 less a corner of 1; the mirrored box
    /// counts twice because the mirror keeps the first half.
    /// </summary>
    private static readonly Dictionary<string, (Model Model, double Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["rounded box"] = (Box(1, 2, 3, round: 0.1), 5.93),
        ["mirrored box"] = (Box(1, 1, 1).At(0, 0, 2).MirrorZ(), 2),
        ["ball"] = (Ball(1, sides: 48), 4.19),
        ["torus"] = (Torus(2, 0.5, 48, 32), 9.87),
        ["downward rod"] = (Rod((0, 1), (0, -1), 1, sides: 48), 6.28),
        ["capsule"] = (Capsule((0, 0), (0, 0, 2), 1, sides: 48), 10.47),
        ["bent tube"] = (Tube(_ => 0.1, Outlines.Arc(2, 0, 180, 30), sides: 32), 0.197),
        ["square hull"] = (Hull(0.999, (0, 0, 1, 1), (2, 0, 1, 1)), 3.96),
        ["clockwise, concave outline"] = (Extrude(1, 0, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a triangle wound the wrong way changes the enclosed volume, above all far from the origin.
    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var triangles = TrianglesOf(Solids[name].Model.At(5, 6, 7));

        // Each triangle adds the signed volume of the tetrahedron it forms with the origin. Faces
        // turned away from the origin add and faces turned towards it subtract, which leaves the
        // enclosed volume.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, FaceOf(t)) / 6.0);
        // Flat facets make round shapes a little smaller than the ideal, hence the margin.
        Assert.InRange(volume / Solids[name].Volume, 0.97, 1.02);
        Assert.All(triangles, t => Assert.All(t, corner => Assert.True(Vector3.Dot(corner.Normal, FaceOf(t)) > 0)));
    }

    [Fact]
    public void AZoneIsPaintedOrCutAlongItsExactEdge()
    {
        Coat red = 0xFF0000;
        var sheet = Surface(1, 1, (u, v) => (u, 0, v));
        // The patch is 0.3 wide and 0.5 deep, so it covers 0.15 and leaves 0.85.
        var patch = Zone.BandX(0.2, 0.5) & Zone.BandZ(0, 0.5);

        var painted = TrianglesOf(sheet.Paint(red, patch));

        Assert.Equal(1, Area(painted), 4);
        // A triangle across the edge with only some red corners is not counted, so the area is
        // right only if the sheet was split along the edge.
        Assert.Equal(0.15, Area(painted.Where(t => t.All(corner => corner.Coat == red))), 4);
        Assert.Equal(0.85, Area(TrianglesOf(sheet.Cut(patch))), 4);
    }

    private static ModelVertex[][] TrianglesOf(Model model) => [.. model.Indices.ToArray().Select(i => model.Vertices[i]).Chunk(3)];

    private static Vector3 FaceOf(ModelVertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);

    private static double Area(IEnumerable<ModelVertex[]> triangles) => triangles.Sum(t => FaceOf(t).Length() / 2.0);
}
