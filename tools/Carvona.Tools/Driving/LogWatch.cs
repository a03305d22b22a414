using System.Collections.Concurrent;

namespace Carvona.Tools;

/// <summary>Prints the log and remembers its errors and exceptions, which fail a run unless they were announced.</summary>
public sealed class LogWatch : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> faults = [];
    private readonly ConcurrentBag<string> allowed = [];
    private readonly bool verbose;

    public LogWatch(bool verbose)
    {
        this.verbose = verbose;
        Log.Written += Watch;
    }

    /// <summary>Lets errors that contain this text pass. Exceptions never do.</summary>
    public void Allow(string text) => allowed.Add(text);

    public void ThrowOnFault()
    {
        if (faults.TryDequeue(out var fault))
            throw new RunFailure($"the game logged {fault}");
    }

    public void Dispose() => Log.Written -= Watch;

    private void Watch(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception || (entry.Level == LogLevel.Error && !allowed.Any(entry.Message.Contains)))
            faults.Enqueue(entry);
        else if (verbose || entry.Level != LogLevel.Info)
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"[{Time.RealNow,7:0.00}] {entry}"));
    }
}
