using Carvona.Backend;

namespace Carvona.Desktop;

/// <summary>Runs the backend inside the game's process, on the host's clock, and tells the host its address once it listens.</summary>
public sealed class EmbeddedBackend : IDisposable
{
    // Nothing listens here, so calls fail at once, as they do when a shared server is down.
    private static readonly Uri Nowhere = new("http://127.0.0.1:0");

    private readonly Task starting;
    private BackendServer? server;

    public EmbeddedBackend(IHost host)
    {
        var address = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
        host.StartingBackend = address.Task;
        starting = host.RunInBackground(() => address.SetResult(host.Backend = Start(host)));
    }

    public void Dispose()
    {
        starting.GetAwaiter().GetResult();
        Task.Run(() => server?.DisposeAsync().AsTask() ?? Task.CompletedTask).GetAwaiter().GetResult();
    }

    private Uri Start(IHost host)
    {
        var options = new BackendOptions(Path.Combine(host.DataFolder, "Backend"))
        {
            Clock = host.Clock,
            Seed = host.Seed,
            ReportFailure = failure => Log.Exception(failure, "the built-in backend"),
        };

        try
        {
            server = BackendServer.StartAsync(options).GetAwaiter().GetResult();
            return server.Address;
        }
        catch (Exception failure)
        {
            Log.Warning($"Daily races and shared levels are off, as the built-in backend cannot start: {failure.Message}");
            return Nowhere;
        }
    }
}
