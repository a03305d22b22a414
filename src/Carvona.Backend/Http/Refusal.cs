namespace Carvona.Backend;

/// <summary>Ends a request with an error code that the game knows.</summary>
internal sealed class Refusal(string code, string description) : Exception(description)
{
    public string Code => code;

    public static Refusal Malformed(string description) => new("bad_request", description);
}
