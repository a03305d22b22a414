/*
 * Hands out layer indexes in order of first use, up to 32, so that each index fits as one bit of
 * an int mask.
 */
namespace Carvona.Engine.Scenes;

/// <summary>Named layers, for cameras and collisions. A name gets its index when it is first used.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int AllMask = ~0;

    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        if (Names.IndexOf(name) is >= 0 and var index)
            return index;
        if (Names.Count == Count)
            throw new InvalidOperationException($"No layer is left for '{name}'.");

        Names.Add(name);
        return Names.Count - 1;
    }

    /// <summary>
    /// With only Default named so far, Mask("Default", "Water") gives Water index 1 and returns 1 |
    /// 2 = 3; unknown names are registered on the way.
    /// </summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Named(name);
        return mask;
    }

    public static bool IsIn(int layer, int mask) => (mask & 1 << layer) != 0;
}
