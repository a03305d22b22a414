/*
 * Joins array elements with a delimiter, keeping a null array null.
 */
namespace Carvona.Game.Core;

public static class ArrayExtension
{
    public static string? ToStringNonLinq<T>(this T[]? array, string delimiter) => array is null ? null : string.Join(delimiter, array);
}
