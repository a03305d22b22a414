using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Carvona.Tests;

/// <summary>A real HTTP server whose every answer the test decides.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener;

    public LoopbackServer()
    {
        // Another process can take the free port between the probe and the listener; then another one is taken.
        for (int attempt = 1; ; attempt++)
        {
            Address = UnusedAddress();
            listener = new HttpListener { Prefixes = { Address.AbsoluteUri } };
            try
            {
                listener.Start();
                break;
            }
            catch (HttpListenerException) when (attempt < 5)
            {
                listener.Close();
            }
        }

        // A thread of its own, so that answers do not wait for a thread pool that the tests around it keep busy.
        new Thread(Serve) { IsBackground = true, Name = "Loopback server" }.Start();
    }

    public Uri Address { get; }

    public int Status { get; set; } = 200;

    /// <summary>An answer that closes the connection without a reply, as a network that fails on the way back does.</summary>
    public const string HangUp = "\0hang up";

    /// <summary>The text to answer with; null leaves the caller waiting.</summary>
    public Func<Request, string?> Answer { get; set; } = _ => null;

    public ConcurrentQueue<Request> Requests { get; } = [];

    public static Uri UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return new Uri($"http://{probe.LocalEndpoint}/");
    }

    public static string Success<T>(T content) where T : class => JsonMapper.ToJson(new RawResponse<T> { content = content });

    public static string Failure(string error) => JsonMapper.ToJson(new RawResponse<object> { error = error });

    public void Dispose() => listener.Abort();

    private void Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext call;
            try
            {
                call = listener.GetContext();
            }
            catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return; // disposed
            }

            try
            {
                Handle(call);
            }
            catch (Exception failure) when (failure is HttpListenerException or IOException or ObjectDisposedException)
            {
                // The caller gave up on this request; the next one is served all the same.
            }
        }
    }

    private void Handle(HttpListenerContext call)
    {
        string body = new StreamReader(call.Request.InputStream).ReadToEnd();
        var request = new Request(call.Request.HttpMethod, call.Request.RawUrl!, body, call.Request.ContentType);
        Requests.Enqueue(request);
        if (Answer(request) is not { } text)
            return;
        if (text == HangUp)
        {
            call.Response.Abort();
            return;
        }

        call.Response.StatusCode = Status;
        // An idle connection is reset by the listener after 15 seconds, which can meet the game's next request on it.
        call.Response.KeepAlive = false;
        call.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
    }

    public sealed record Request(string Method, string Url, string Body, string? ContentType);
}
