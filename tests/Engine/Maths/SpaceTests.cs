/*
 * Checks rotations, vector blending and keyed curves against values worked out by hand or built
 * another way.
 */
namespace Carvona.Tests.Engine.Maths;

public sealed class SpaceTests
{
    /// <summary>
    /// 330 must read back as 330 and not -30. At x = 90 the turns about y and z coincide, so z is 0
    /// to leave one answer.
    /// </summary>
    [Theory]
    [InlineData(20f, 130f, 300f)]
    [InlineData(330f, 0f, 45f)]
    [InlineData(90f, 40f, 0f)]
    public void Euler_angles_turn_about_z_then_x_then_y_and_read_back(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        // The rightmost factor acts first, hence z, then x, then y.
        var stepwise = Quaternion.AngleAxis(y, Vector3.Up) * Quaternion.AngleAxis(x, Vector3.Right) * Quaternion.AngleAxis(z, Vector3.Forward);
        Assert.True(Quaternion.Angle(rotation, stepwise) < 0.1f);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), rotation.EulerAngles) < 0.1f);
        Assert.True(Quaternion.Angle(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.1f);
    }

    [Fact]
    public void Slerp_blends_direction_and_length_and_survives_zero_and_opposite_vectors()
    {
        // Halfway between lengths 1 and 3 is 2, at 45 degrees: √2 on each axis.
        Assert.True(Vector3.Slerp(Vector3.Right, Vector3.Up * 3f, 0.5f).IsNear(new Vector3(MathF.Sqrt(2f), MathF.Sqrt(2f), 0f)));
        Assert.Equal(Vector3.Up, Vector3.Slerp(Vector3.Zero, Vector3.Up * 2f, 0.5f));
        // Opposite vectors leave the plane of the turn open, so only the length is checked.
        Assert.Equal(1f, Vector3.Slerp(Vector3.Right, Vector3.Left, 0.5f).Length(), 1e-5f);
    }

    [Fact]
    public void A_curve_follows_its_slopes_and_holds_its_ends()
    {
        var line = KeyedCurve.Linear((0f, 0f), (2f, 4f), (3f, 0f));
        // Before the first key and after the last the end values hold; 2.5 lies halfway down from
        // 4 to 0.
        Assert.Equal([0f, 1f, 2f, 0f], new[] { -1f, 0.5f, 2.5f, 9f }.Select(line.Evaluate));
        // 3t² - 2t³ at 0.25 is 0.1875 - 0.03125.
        Assert.Equal(0.15625f, KeyedCurve.EaseInOut().Evaluate(0.25f));
    }
}
