using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Carvona.Tests;

/// <summary>A real HTTP server whose every answer the test decides.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        listener.Prefixes.Add(Address.AbsoluteUri);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public Uri Address { get; } = UnusedAddress();

    public int Status { get; set; } = 200;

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

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var call = await listener.GetContextAsync();
            string body = await new StreamReader(call.Request.InputStream).ReadToEndAsync();
            var request = new Request(call.Request.HttpMethod, call.Request.RawUrl!, body, call.Request.ContentType);
            Requests.Enqueue(request);
            if (Answer(request) is not { } text)
                continue;
            call.Response.StatusCode = Status;
            call.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
        }
    }

    public sealed record Request(string Method, string Url, string Body, string? ContentType);
}
