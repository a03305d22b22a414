using System.Diagnostics;
using System.Net;

namespace Carvona.Tools;

/// <summary>
/// Calls at a steady rate, however long earlier calls take, and times each from the moment it was due, so that a stalled
/// backend cannot hide its stall by slowing the calls down.
/// </summary>
internal sealed class Steady(string name, int perSecond, int seconds)
{
    private readonly double[] took = new double[perSecond * seconds];
    private readonly HttpStatusCode[] answers = new HttpStatusCode[perSecond * seconds];

    public int Taken => answers.Count(answer => answer == HttpStatusCode.OK);

    public async Task Run(long start, Func<int, Task<HttpStatusCode>> call)
    {
        var calls = new List<Task>(took.Length);
        for (var i = 0; i < took.Length; i++)
        {
            var due = start + (long)(i * (double)Stopwatch.Frequency / perSecond);
            // Measured once: a wait of -1 ms would be one without end.
            if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due) is var wait && wait > TimeSpan.Zero)
                await Task.Delay(wait);
            calls.Add(Time(i, due, call));
        }

        await Task.WhenAll(calls);
    }

    /// <summary>Prints the figures, and gives the p99 in milliseconds.</summary>
    public double Print()
    {
        var samples = new Samples();
        foreach (var milliseconds in took)
            samples.Add(milliseconds);
        var busy = answers.Count(answer => answer == HttpStatusCode.ServiceUnavailable);
        Console.WriteLine($"{name}: {took.Length} at {perSecond} a second, p50 {samples.Median:0.0} ms, p99 {samples.Percentile(99):0.0} ms, "
            + $"worst {samples.Worst:0.0} ms, {busy} busy, {took.Length - busy - Taken} failed");
        return samples.Percentile(99);
    }

    private async Task Time(int i, long due, Func<int, Task<HttpStatusCode>> call)
    {
        await Task.Yield();
        try
        {
            answers[i] = await call(i);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            // Counted as failed, and timed like the rest.
        }

        took[i] = Stopwatch.GetElapsedTime(due).TotalMilliseconds;
    }
}
