using System.Buffers;
using System.IO.Pipelines;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Carvona.Backend;

/// <summary>
/// A connection's output, which gives the web server's own refusals the envelope. The server refuses a request that it cannot read,
/// or whose address or headers are too long or too slow to come, before any handler runs, with a bare status and an empty body; so
/// between one request's handler and the next, what is written is held and a refusal replaced.
/// </summary>
internal sealed class ServerRefusals(PipeWriter output) : PipeWriter
{
    private static readonly byte[] StatusLine = "HTTP/1.1 "u8.ToArray(), Empty = "\r\nContent-Length: 0\r\n"u8.ToArray(), End = "\r\n\r\n"u8.ToArray();

    private readonly ArrayBufferWriter<byte> held = new();
    private volatile bool answering;
    private bool holding;

    public override bool CanGetUnflushedBytes => output.CanGetUnflushedBytes;

    public override long UnflushedBytes => output.UnflushedBytes + held.WrittenCount;

    /// <summary>Lets what the request's handler writes through, until the request is over.</summary>
    public static void Answering(HttpContext context)
    {
        if (context.Features.Get<ServerRefusals>() is not { } refusals)
            return;
        refusals.answering = true;
        context.Response.OnCompleted(() =>
        {
            refusals.answering = false;
            return Task.CompletedTask;
        });
    }

    /// <summary>A whole reply that closes the connection.</summary>
    public static byte[] Reply(int status, string code, string description)
    {
        var body = Api.Envelope.Failure(code, description).ToUtf8();
        var head = $"HTTP/1.1 {status} {ReasonPhrases.GetReasonPhrase(status)}\r\nContent-Type: application/json; charset=utf-8\r\n" +
            $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        return [.. Encoding.ASCII.GetBytes(head), .. body];
    }

    public override Memory<byte> GetMemory(int sizeHint = 0) => (holding = !answering) ? held.GetMemory(sizeHint) : output.GetMemory(sizeHint);

    public override Span<byte> GetSpan(int sizeHint = 0) => (holding = !answering) ? held.GetSpan(sizeHint) : output.GetSpan(sizeHint);

    public override void Advance(int bytes)
    {
        if (holding)
            held.Advance(bytes);
        else
            output.Advance(bytes);
    }

    public override ValueTask<FlushResult> FlushAsync(CancellationToken cancellationToken = default)
    {
        Release();
        return output.FlushAsync(cancellationToken);
    }

    public override void CancelPendingFlush() => output.CancelPendingFlush();

    public override void Complete(Exception? exception = null)
    {
        Release();
        output.Complete(exception);
    }

    private void Release()
    {
        if (held.WrittenCount == 0)
            return;
        output.Write(RefusedStatus(held.WrittenSpan) is { } status ? Replaced(status) : held.WrittenSpan);
        held.ResetWrittenCount();
    }

    /// <summary>The status of a head with an empty body and no more, which the handlers never send.</summary>
    private static int? RefusedStatus(ReadOnlySpan<byte> head) =>
        head.StartsWith(StatusLine) && head.EndsWith(End) && head.IndexOf(End) == head.Length - End.Length && head.IndexOf(Empty) > 0
        && int.TryParse(head.Slice(StatusLine.Length, 3), out var status) && status >= StatusCodes.Status400BadRequest ? status : null;

    private static byte[] Replaced(int status) => status switch
    {
        StatusCodes.Status408RequestTimeout => Reply(status, "timed_out", "The request came too slowly"),
        StatusCodes.Status413PayloadTooLarge => Reply(status, "too_large", "The body is too large"),
        StatusCodes.Status414UriTooLong => Reply(status, "too_large", "The address is too long"),
        StatusCodes.Status431RequestHeaderFieldsTooLarge => Reply(status, "too_large", "The headers are too large"),
        < StatusCodes.Status500InternalServerError => Reply(status, "bad_request", "The request cannot be read"),
        // Such as an HTTP version that it does not speak: the fault is the request's all the same.
        _ => Reply(StatusCodes.Status400BadRequest, "bad_request", "The request cannot be read"),
    };
}
