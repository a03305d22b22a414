/*
 * Checks the curves that tracks are made of at points whose values can be worked out by hand. A
 * curve is first prepared, by OnValidate for the spline and PrepareED for the arc and the knot,
 * and then evaluated at a fraction of its length.
 */
namespace Carvona.Tests.Game.Tracks;

public class CurveTests
{
    [Fact]
    public void An_empty_spline_becomes_a_straight_line_that_extrapolates()
    {
        var spline = new CubicBSpline3D();
        spline.OnValidate();

        Assert.Equal(4, spline.Length, 3);
        AssertNear(new(4, 0, 0), spline.EvaluateED(1));
        // A quarter of the length of 4 before the start gives -1, so fractions outside 0 to 1 run
        // on in a straight line.
        AssertNear(new(-1, 0, 0), spline.EvaluateED(-0.25));
        AssertNear(Vector3.Up, spline.EvaluateUpFrameED(0.3).Normal());
        AssertNear(Vector3.Forward, spline.EvaluateUpFrameED(0.3).Binormal());
    }

    /// <summary>
    /// Both arcs are quarter turns that set out along X. Radius 1 climbs to (1, 1), where up points
    /// back at the centre; radius -2 drops to (2, -2), where up points away from it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, -1)]
    [InlineData(-2, 2, -2, 1)]
    public void An_arc_bends_by_the_sign_of_its_radius(float radius, float endX, float endY, float upX)
    {
        var arc = new Arc3D { Radius = radius };
        arc.PrepareED();

        AssertNear(new(endX, endY, 0), arc.EvaluateED(1));
        AssertNear(new(upX, 0, 0), arc.EvaluateUpED(1));
        Assert.Equal(arc.EvaluateLength(), arc.Length, 3);
    }

    [Fact]
    public void Lookups_advance_evenly_along_an_uneven_curve()
    {
        var knot = new Knot3D();
        knot.PrepareED();

        var steps = Enumerable.Range(0, 256).Select(i => Vector3.Distance(knot.EvaluateED(i / 256.0), knot.EvaluateED((i + 1) / 256.0)));
        // Equal steps in the fraction must cover equal distances, or a rider moved by it would
        // speed up and slow down.
        Assert.All(steps, step => Assert.Equal(knot.Length / 256, step, 0.005));
    }

    [Fact]
    public void Fixing_a_spline_flattens_its_ends_and_snaps_their_directions()
    {
        var spline = new CubicBSpline3D
        {
            Positions = [default, new(0, 0, 1), new(10, 2, 1), new(20, 0, 3), new(30, 0, 1), new(40, 1, 2), default],
            UpVectors = [.. Enumerable.Repeat(Vector3.Up, 7)],
        };
        spline.Fix();
        spline.OnValidate();

        // The first inner stretch rises 2 over 10, about 11.3 degrees, and snaps to 15. The last
        // rises 1 over 10, about 5.7 degrees, and snaps to level. Neither keeps a sideways part,
        // though the points differ in Z.
        AssertNear(Quaternion.Euler(0, 0, 15) * Vector3.Right, spline.EvaluateUpFrame(0).Tangent());
        AssertNear(Vector3.Right, spline.EvaluateUpFrame(1).Tangent());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.005f, $"{expected} != {actual}");
}
