using System.Text;

namespace Carvona.Engine.Json;

/// <summary>
/// JSON has no NaN or infinity, yet some writers put them where a number goes, bare. Quoted, each is a value that does not fit its
/// field, which costs that field alone rather than the whole text.
/// </summary>
internal static class NamedNumbers
{
    private static readonly string[] Names = ["NaN", "Infinity", "-Infinity"];

    /// <summary>The same text, not a copy, when it holds none outside its strings.</summary>
    public static string Quoted(string json)
    {
        StringBuilder? quoted = null;
        int copied = 0;
        bool isInString = false;
        for (int at = 0; at < json.Length; at++)
        {
            char character = json[at];
            if (isInString)
            {
                if (character == '\\')
                    at++;
                else if (character == '"')
                    isInString = false;
            }
            else if (character == '"')
            {
                isInString = true;
            }
            else if (character is 'N' or 'I' or '-' && NameAt(json, at) is { } name)
            {
                quoted ??= new StringBuilder(json.Length + 16);
                quoted.Append(json, copied, at - copied).Append('"').Append(name).Append('"');
                at += name.Length - 1;
                copied = at + 1;
            }
        }
        return quoted is null ? json : quoted.Append(json, copied, json.Length - copied).ToString();
    }

    private static string? NameAt(string json, int at)
    {
        foreach (string name in Names)
        {
            if (json.AsSpan(at).StartsWith(name, StringComparison.Ordinal))
                return name;
        }
        return null;
    }
}
