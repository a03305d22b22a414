namespace Carvona.Game.Rewards;

/// <summary>A spin that sets off at the speed of the flick and dies away on the decided slice. Angles are in degrees.</summary>
public readonly struct WheelSpin
{
    public const float SliceAngle = 360f / DataPrizeWheel.SliceCount;

    private const float RestTolerance = 3;

    private readonly float start;
    private readonly float total;
    private readonly float decay;

    /// <param name="speed">Per second; never 0.</param>
    /// <param name="slowDown">By what factor a free wheel's speed would fall in a second.</param>
    public WheelSpin(float startAngle, float speed, float slowDown, float targetAngle)
    {
        start = Scalar.DeltaAngle(0, startAngle);
        float offset = Scalar.DeltaAngle(start, targetAngle);
        float naturalEnd = start + speed / MathF.Log(slowDown);
        total = 360 * MathF.Round((naturalEnd - offset) / 360) + offset;
        while (total * speed <= 0)
            total += 360 * Scalar.Sign(speed);
        decay = speed / total;
    }

    /// <summary>How far the wheel is turned when the middle of this slice is under the pointer.</summary>
    public static float AngleOfSlice(int index) => ((index + 4) % DataPrizeWheel.SliceCount - 3.5f) * SliceAngle;

    public float AngleAt(float seconds) => start + total - LeftAt(seconds);

    public bool IsOverAt(float seconds) => MathF.Abs(LeftAt(seconds)) <= RestTolerance;

    private float LeftAt(float seconds) => total * MathF.Exp(-decay * seconds);
}
