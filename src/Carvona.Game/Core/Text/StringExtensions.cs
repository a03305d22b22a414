namespace Carvona.Game.Core;

/// <summary>Reads the cells of the data sheets.</summary>
public static class StringExtensions
{
    public const char SPLIT_CHAR = ',';

    /// <summary>The trimmed pieces of a comma list, empty ones included.</summary>
    public static string[] DatasheetSplit(this string value) => value.Split(SPLIT_CHAR, StringSplitOptions.TrimEntries);

    public static bool ConvertToBool(this string? value) => string.Equals(value, "true", StringComparison.OrdinalIgnoreCase);
}
