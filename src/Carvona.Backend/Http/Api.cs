using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Carvona.Backend;

/// <summary>The query of a GET.</summary>
internal sealed record Query(string LoginToken, string Data);

/// <summary>A reply that is a single value.</summary>
internal sealed record Value<T>([property: JsonPropertyName("data")] T Data);

/// <summary>Binds paths to handlers, and puts every outcome, failures included, into the envelope.</summary>
internal sealed class Api
{
    // The game's keys are not consistent in their case, so requests are read without regard to it.
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Those of every backend in the process; a thread idle for a minute ends.</summary>
    private static readonly HandlerThreads Handlers = new(TimeSpan.FromMinutes(1));

    private readonly WebApplication web;
    private readonly Throttle throttle;
    private readonly Action<Exception> reportFailure;

    // A path's methods, without the slash at its end, which routing does not tell apart.
    private readonly Dictionary<string, List<string>> methods = new(StringComparer.OrdinalIgnoreCase);

    public Api(WebApplication web, Throttle throttle, Action<Exception> reportFailure)
    {
        (this.web, this.throttle, this.reportFailure) = (web, throttle, reportFailure);
        web.Use((context, next) =>
        {
            ServerRefusals.Answering(context);
            return next(context);
        });
        web.MapFallback("{*path}", Unmatched);
    }

    public void Get(string path, Func<Query, object> handle) =>
        Map(path, HttpMethods.Get, context => Answer(context, Call.Read, ReadQuery, AtOnce(handle)));

    public void Post<T>(string path, Func<T, object> handle) => Post(path, AtOnce(handle));

    /// <summary>For a handler that waits for a change; a call that stores what it is sent is a <see cref="Call.Write"/>.</summary>
    public void Post<T>(string path, Func<T, Task<object>> handle, Call call = Call.Read) =>
        Map(path, HttpMethods.Post, context => Answer(context, call, ReadBody<T>, handle));

    private static Func<T, Task<object>> AtOnce<T>(Func<T, object> handle) => request => Task.FromResult(handle(request));

    private static ValueTask<Query> ReadQuery(HttpRequest request) =>
        new(new Query(request.Query["LoginToken"].ToString(), request.Query["data"].ToString()));

    /// <summary>
    /// Only a body declared as JSON is read: a web page can send any other kind to a backend on its visitor's machine. What follows the
    /// type, such as a charset or a semicolon with nothing after it, does not change it.
    /// </summary>
    private static async ValueTask<T> ReadBody<T>(HttpRequest request)
    {
        if (!string.Equals(request.ContentType?.Split(';', 2)[0].Trim(' ', '\t'), "application/json", StringComparison.OrdinalIgnoreCase))
            throw new Refusal("unsupported_media_type", "The body must be sent as application/json", StatusCodes.Status415UnsupportedMediaType);

        try
        {
            return await JsonSerializer.DeserializeAsync<T>(request.Body, Json) ?? throw Refusal.Malformed("The body is null");
        }
        catch (IOException unreadable) when (unreadable is not BadHttpRequestException)
        {
            // A chunk's size that overflows, among others.
            throw Refusal.Malformed("The body cannot be read");
        }
    }

    private static Task Send(HttpContext context, int status, Envelope envelope)
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsJsonAsync(envelope, Json);
    }

    private static string Bare(string path) => path.Trim('/');

    private void Map(string path, string method, RequestDelegate answer)
    {
        web.MapMethods(path, [method], answer);
        methods.TryAdd(Bare(path), []);
        methods[Bare(path)].Add(method);
    }

    private Task Unmatched(HttpContext context)
    {
        if (!methods.TryGetValue(Bare(context.Request.Path.Value ?? ""), out var allowed))
            return Send(context, StatusCodes.Status404NotFound, Envelope.Failure("not_found", "No such call"));

        context.Response.Headers.Allow = string.Join(", ", allowed);
        return Send(context, StatusCodes.Status405MethodNotAllowed, Envelope.Failure("method_not_allowed", $"This call takes {string.Join(" or ", allowed)}"));
    }

    private async Task Answer<T>(HttpContext context, Call call, Func<HttpRequest, ValueTask<T>> read, Func<T, Task<object>> handle)
    {
        try
        {
            throttle.Admit(context);
            var body = new CountedBody(context.Request.Body);
            context.Request.Body = body;
            var request = await read(context.Request);
            if (call == Call.Write)
                throttle.Store(context, body.Bytes);
            await Send(context, StatusCodes.Status200OK, new Envelope("success", "", await Bounded(unlessOver => Handlers.Run(() => handle(request), unlessOver), Waits.ForCall), "", ""));
        }
        catch (Exception exception) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            var (status, envelope) = Explain(exception);
            await Send(context, status, envelope);
        }
    }

    /// <summary>
    /// The last bound on a call, since the bounds of its waits add up: for a connection to read on, for one to open, for a statement.
    /// The game gives up after 10 s. Work that has not begun when the bound is met never begins, so a change answered busy before
    /// its handler had a thread is not stored; one that began may still be stored, as may one whose commit was cut off, since the
    /// handler goes on until its own bounds end it.
    /// </summary>
    internal static async Task<object> Bounded(Func<CancellationToken, Task<object>> start, TimeSpan limit)
    {
        // By a token of its own: a handler that ends just as the bound is met is answered busy or with its result, never a failure.
        using var bound = new CancellationTokenSource(limit);
        var work = start(bound.Token);
        try
        {
            return await work.WaitAsync(bound.Token);
        }
        catch (OperationCanceledException) when (bound.IsCancellationRequested)
        {
            if (work.IsCompletedSuccessfully)
                return await work;
            _ = work.ContinueWith(abandoned => abandoned.Exception, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);
            throw new Unreachable();
        }
    }

    private (int Status, Envelope Envelope) Explain(Exception exception)
    {
        switch (exception)
        {
            case Busy:
                return (StatusCodes.Status503ServiceUnavailable, Envelope.Failure("busy", exception.Message));
            case Refusal refusal:
                return (refusal.Status, Envelope.Failure(refusal.Code, refusal.Message));
            case BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge }:
                return (StatusCodes.Status413PayloadTooLarge, Envelope.Failure("too_large", "The body is too large"));
            case BadHttpRequestException { StatusCode: StatusCodes.Status408RequestTimeout }:
                return (StatusCodes.Status408RequestTimeout, Envelope.Failure("timed_out", "The body came too slowly"));
            case JsonException or BadHttpRequestException:
                return (StatusCodes.Status400BadRequest, Envelope.Failure("bad_request", "The request cannot be read"));
            default:
                reportFailure(exception);
                return (StatusCodes.Status500InternalServerError, Envelope.Failure("server_error", "The request could not be carried out"));
        }
    }

    internal sealed record Envelope(
        [property: JsonPropertyName("result")] string Result,
        [property: JsonPropertyName("message")] string Message,
        [property: JsonPropertyName("content"), JsonIgnore(Condition = JsonIgnoreCondition.Never)] object? Content,
        [property: JsonPropertyName("error")] string Error,
        [property: JsonPropertyName("error_description")] string ErrorDescription)
    {
        public static Envelope Failure(string code, string description) => new("error", "", null, code, description);

        public byte[] ToUtf8() => JsonSerializer.SerializeToUtf8Bytes(this, Json);
    }
}
