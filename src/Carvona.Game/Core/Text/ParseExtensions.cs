/*
 * Wraps the TryParse methods of the number types with a fixed style and culture, so the device's
 * settings play no part. Null or unreadable text returns false and sets the value to 0.
 */
namespace Carvona.Game.Core;

/// <summary>Parses numbers alike on every device, whatever its language.</summary>
public static class ParseExtensions
{
    /// <summary>
    /// Admits signs, exponents, parentheses and group separators: "(5)" reads as -5, and "1,5" as
    /// 15, because the comma separates groups and is no decimal point.
    /// </summary>
    private const NumberStyles defaultNumberStyles = NumberStyles.Any;

    private static CultureInfo defaultCulture => CultureInfo.InvariantCulture;
    private static CultureInfo usCulture => CultureInfo.GetCultureInfo("en-US");

    public static bool TryParseInt(this string? text, out int value) => int.TryParse(text, defaultNumberStyles, defaultCulture, out value);

    public static bool TryParseLong(this string? text, out long value) =>
        long.TryParse(text, defaultNumberStyles, defaultCulture, out value);

    public static bool TryParseFloat(this string? text, out float value) =>
        float.TryParse(text, defaultNumberStyles, defaultCulture, out value);

    public static bool TryParseDouble(this string? text, out double value) =>
        double.TryParse(text, defaultNumberStyles, defaultCulture, out value);

    public static bool TryParseFloatUSCulture(this string? text, out float value) =>
        float.TryParse(text, defaultNumberStyles, usCulture, out value);
}
