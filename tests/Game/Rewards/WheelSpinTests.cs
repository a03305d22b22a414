/*
 * Checks for every slice that a spin starts with the flick's speed and direction and still stops
 * on the slice chosen beforehand.
 */
namespace Carvona.Tests.Game.Rewards;

public sealed class WheelSpinTests
{
    [Theory]
    [InlineData(0, 360)]
    [InlineData(170, -360)]
    [InlineData(-400, 2000)]
    [InlineData(22.5f, -2000)]
    public void AnyFlickTurnsItsOwnWayAndEndsOnTheDecidedSlice(float start, float speed)
    {
        for (int slice = 0; slice < DataPrizeWheel.SliceCount; slice++)
        {
            var spin = new WheelSpin(start, speed, slowDown: 2, WheelSpin.AngleOfSlice(slice));
            // Tries whole seconds only, and First throws if the spin is not over by second 59.
            float end = Enumerable.Range(0, 60).First(second => spin.IsOverAt(second));
            // The slope over the first millisecond divided by the flick's speed is near 1 only if
            // size and sign both match.
            Assert.InRange((spin.AngleAt(0.001f) - spin.AngleAt(0)) / 0.001f / speed, 0.9f, 1.1f);
            // Slice centres lie 45 degrees apart from 22.5, so slice 3 is at 157.5; DeltaAngle
            // leaves out whole turns.
            Assert.InRange(Scalar.DeltaAngle(spin.AngleAt(end), 22.5f + 45 * slice), -3, 3);
        }
    }
}
