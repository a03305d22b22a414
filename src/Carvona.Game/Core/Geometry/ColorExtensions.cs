/*
 * Converts the colours one by one into a new array, keeping their order.
 */
namespace Carvona.Game.Core;

public static class ColorExtensions
{
    public static Vector4[] ToVector(this Color[] colors) => Array.ConvertAll(colors, color => color.ToVector());
}
