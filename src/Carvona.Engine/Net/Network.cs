using System.Net.NetworkInformation;

namespace Carvona.Engine.Net;

public static class Network
{
    /// <summary>Whether the game's server is worth calling. One on this machine always is, even while it is still starting.</summary>
    public static bool IsReachable => App.Host.Backend is { } address
        ? address.IsLoopback || NetworkInterface.GetIsNetworkAvailable()
        : App.Host.StartingBackend is { IsFaulted: false, IsCanceled: false };

    internal static Task<Uri> BackendAddress => App.Host.Backend is { } address
        ? Task.FromResult(address)
        : App.Host.StartingBackend ?? Task.FromException<Uri>(new HttpRequestException("There is no server to call"));
}
