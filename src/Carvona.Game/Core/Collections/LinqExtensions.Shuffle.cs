/*
 * Shuffles lists in place or returns shuffled copies of sequences. Each method ends in
 * ShuffleIterator, and those with an optional generator fall back to the shared one. The copying
 * methods leave the order of their source alone.
 */
namespace Carvona.Game.Core;

public static partial class LinqExtensions
{
    /// <summary>Shuffles the list or array itself, unlike the framework's method for sequences, which gives a lazy copy.</summary>
    public static void Shuffle<T>(this IList<T> items, Rng? random = null) => items.ShuffleIterator(random ?? Rng.Shared);

    public static void ShuffleIterator<T>(this IList<T> items, Rng random)
    {
        for (int i = 0; i < items.Count; i++)
        {
            // Picks from i onwards, so settled places stay put: with four items, i = 1 swaps with
            // 1, 2 or 3. The upper bound must be exclusive, as Count is no valid index.
            int j = random.Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    public static List<T> ShuffleList<T>(this IEnumerable<T> source, Rng? random = null) =>
        source.ShuffleIteratorList(random ?? Rng.Shared);

    public static T[] ShuffleArray<T>(this IEnumerable<T> source, Rng? random = null) => source.ShuffleIteratorArray(random ?? Rng.Shared);

    public static T[] ShuffleIteratorArray<T>(this IEnumerable<T> source, Rng random) => [.. source.ShuffleIteratorList(random)];

    public static List<T> ShuffleIteratorList<T>(this IEnumerable<T> source, Rng random)
    {
        List<T> copy = [.. source];
        copy.ShuffleIterator(random);
        return copy;
    }
}
