using System.Diagnostics.CodeAnalysis;

namespace Carvona.Game.Core;

public static class StringUtil
{
    /// <summary>An ordinal prefix test; a missing text starts with nothing.</summary>
    public static bool StartsWithFast([NotNullWhen(true)] this string? text, string prefix) =>
        text is not null && text.StartsWith(prefix, StringComparison.Ordinal);
}
