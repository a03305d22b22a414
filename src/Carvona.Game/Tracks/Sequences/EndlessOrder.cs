namespace Carvona.Game.Tracks;

/// <summary>Which track forms each step of a course, and the height gained by then. Past its last step the order starts over.</summary>
public sealed class EndlessOrder
{
    private readonly int[] steps;
    private readonly float[] offsets;

    public EndlessOrder(int[] steps, Func<int, float> heightDeltaOfTrack)
    {
        this.steps = steps;
        offsets = new float[steps.Length + 1];
        for (var step = 0; step < steps.Length; step++)
            offsets[step + 1] = offsets[step] + heightDeltaOfTrack(steps[step]);
    }

    /// <summary>Every track once and then random ones, none of them among the last few as far as the number of tracks allows.</summary>
    public static int[] Draw(int trackCount, int length, int unrepeated, Rng rng)
    {
        List<int> steps = [.. Enumerable.Range(0, Math.Min(trackCount, length))];
        unrepeated = Math.Min(unrepeated, trackCount - 1);
        while (steps.Count < length)
        {
            int[] allowed = [.. Enumerable.Range(0, trackCount).Except(steps[^unrepeated..])];
            steps.Add(allowed[rng.Range(0, allowed.Length)]);
        }

        return [.. steps];
    }

    public int TrackAt(int step) => steps[step % steps.Length];

    public float HeightAt(int step, float progress)
    {
        var (laps, within) = Math.DivRem(step, steps.Length);
        return laps * offsets[^1] + Scalar.Lerp(offsets[within], offsets[within + 1], progress);
    }
}
