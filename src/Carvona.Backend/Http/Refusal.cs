using Microsoft.AspNetCore.Http;

namespace Carvona.Backend;

/// <summary>Ends a request with an error code that the game knows.</summary>
internal sealed class Refusal(string code, string description, int status = StatusCodes.Status400BadRequest) : Exception(description)
{
    public string Code => code;

    public int Status => status;

    public static Refusal Malformed(string description) => new("bad_request", description);

    public static Refusal TooLarge(int most) => new("too_large", $"At most {most} characters are taken", StatusCodes.Status413PayloadTooLarge);
}
