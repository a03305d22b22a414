namespace Carvona.Game.Core;

public static class ListExtension
{
    public static bool IsInRange<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>Replaces every element by its mapping, in place.</summary>
    public static void Manipulate<T>(this IList<T> list, Func<T, T> mapping)
    {
        for (int i = 0; i < list.Count; i++)
            list[i] = mapping(list[i]);
    }

    /// <summary>Cuts a list into pages. There is always at least one, so an empty list gives one empty page.</summary>
    public static List<List<T>> ChunkBy<T>(this IEnumerable<T> source, int chunkSize)
    {
        List<List<T>> chunks = [[]];
        int filled = 0;
        foreach (T item in source)
        {
            if (filled == chunkSize)
            {
                chunks.Add([]);
                filled = 0;
            }

            chunks[^1].Add(item);
            filled++;
        }

        return chunks;
    }
}
