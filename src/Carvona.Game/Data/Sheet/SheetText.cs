namespace Carvona.Game.Data;

internal static class SheetText
{
    /// <summary>Strictly a decimal integer, with an optional sign and blanks around it.</summary>
    public static bool IsInt(this string? text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static int ToIntOrZero(this string? text) => text.IsInt(out int value) ? value : 0;
}
