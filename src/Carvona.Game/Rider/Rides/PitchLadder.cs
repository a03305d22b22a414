namespace Carvona.Game.Rider;

/// <summary>Makes sounds that follow each other quickly climb a scale.</summary>
public sealed class PitchLadder
{
    private const float CentsPerOctave = 1200;

    private float lastTime = float.NegativeInfinity;
    private int step;

    /// <summary>
    /// The pitch, as a ratio, of the next sound. The scale and the offset are in cents; a pause beyond the timeout starts again.
    /// </summary>
    public float Climb(List<int> scale, int offset, float timeout)
    {
        step = Time.Now - lastTime > timeout ? 0 : Math.Min(step + 1, scale.Count - 1);
        lastTime = Time.Now;
        return MathF.Pow(2, (offset + scale[step]) / CentsPerOctave);
    }
}
