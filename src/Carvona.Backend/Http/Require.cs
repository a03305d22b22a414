using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Carvona.Backend;

/// <summary>Checks of a request's values; each refuses the request or returns the value.</summary>
internal static class Require
{
    private const float NoFinishTime = -1f;

    public static bool IsPlainName(string text) =>
        text.Length is > 0 and <= Limits.NameCharacters && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    public static string Name(string text, [CallerArgumentExpression(nameof(text))] string field = "") =>
        IsPlainName(text) ? text : throw Refusal.Malformed($"{field} must be a plain name");

    public static string Short(string text, [CallerArgumentExpression(nameof(text))] string field = "") =>
        text.Length <= Limits.NameCharacters ? text : throw Refusal.Malformed($"{field} is too long");

    public static float Finite(float number, [CallerArgumentExpression(nameof(number))] string field = "") =>
        float.IsFinite(number) ? number : throw Refusal.Malformed($"{field} must be finite");

    public static float Positive(float number, [CallerArgumentExpression(nameof(number))] string field = "") =>
        Finite(number, field) > 0f ? number : throw Refusal.Malformed($"{field} must be above 0");

    /// <summary>In seconds, or none for a run that did not reach the finish.</summary>
    public static float FinishTime(float seconds) =>
        seconds == NoFinishTime || (float.IsFinite(seconds) && seconds > 0f) ? seconds : throw Refusal.Malformed("No run finishes at that time");

    public static string JsonObject(string text, int mostCharacters)
    {
        if (text.Length > mostCharacters)
            throw Refusal.TooLarge(mostCharacters);

        using var document = JsonDocument.Parse(text);
        return document.RootElement.ValueKind == JsonValueKind.Object ? text : throw Refusal.Malformed("A JSON object is expected");
    }

    /// <summary>The rows from <paramref name="start"/> up to <paramref name="end"/>, but no more than one reply holds.</summary>
    public static (int Skip, int Take) Rows(int start, int end) => start >= 0
        ? (start, end < 0 ? Limits.BoardRows : Math.Clamp(end - start, 0, Limits.BoardRows))
        : throw Refusal.Malformed("The range must not start below 0");
}
