namespace Carvona.Engine.Net;

/// <summary>What the server answered, with any status; or, when no answer came, why not.</summary>
public sealed record HttpReply(int Status, string Text, string? NetworkError = null)
{
    public const string TimedOut = "The request timed out";

    internal static HttpReply Failure(string error) => new(0, "", error);
}
