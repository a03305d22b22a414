using System.Text;

namespace Carvona.Engine.Net;

/// <summary>What the server answered, with any status; or, when no answer came, why not.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? NetworkError = null)
{
    public const string TimedOut = "The request timed out";

    public string Text => Encoding.UTF8.GetString(Body);

    public bool IsSuccess => Status is >= 200 and < 300;

    internal static HttpReply Failure(string error) => new(0, [], error);
}
