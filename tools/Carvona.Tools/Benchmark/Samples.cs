/*
 * Collects readings up to a fixed room and works out every figure from the list only when it is
 * asked for.
 */
namespace Carvona.Tools;

/// <summary>Measurements of one quantity. Room for them is taken beforehand, so that measuring allocates nothing.</summary>
public sealed class Samples
{
    private readonly List<double> values = new(1 << 18);

    public int Count => values.Count;
    public double Median => Percentile(50);
    public double Worst => Percentile(100);
    public double Mean => values.Count == 0 ? 0 : values.Average();

    public void Add(double value)
    {
        // Readings beyond the capacity are dropped, because growing the list would allocate.
        if (values.Count < values.Capacity)
            values.Add(value);
    }

    public void Clear() => values.Clear();

    /// <summary>
    /// The index rounds down: ten values at 99 give 9 * 99 / 100 = 8, the second largest. An empty
    /// list gives 0.
    /// </summary>
    public double Percentile(int percent) => values.Order().ElementAtOrDefault((values.Count - 1) * percent / 100);

    public double ShareAbove(double limit) => values.Count == 0 ? 0 : (double)values.Count(value => value > limit) / values.Count;
}
