using System.Diagnostics.CodeAnalysis;

namespace Carvona.Game.Core;

/// <summary>Searches, projections and set operations over the game's tables and lists.</summary>
public static partial class LinqExtensions
{
    extension<T>(IEnumerable<T> source)
    {
        public T? FindSafe(Func<T, bool> predicate) => source.FirstOrDefault(predicate);

        public bool TryFindSafe(Func<T, bool> predicate, [MaybeNullWhen(false)] out T found)
        {
            foreach (T item in source)
            {
                if (!predicate(item))
                    continue;
                found = item;
                return true;
            }

            found = default;
            return false;
        }

        public bool AnySafe(Func<T, bool> predicate) => source.Any(predicate);

        public int CountSafe(Func<T, bool> predicate) => source.Count(predicate);

        public IEnumerable<T> WhereSafe(Func<T, bool> predicate) => source.Where(predicate);

        public List<T> WhereSafeList(Func<T, bool> predicate) => [.. source.Where(predicate)];

        public IEnumerable<TResult> SelectSafe<TResult>(Func<T, TResult> projection) => source.Select(projection);

        public List<TResult> SelectSafeList<TResult>(Func<T, TResult> projection) => [.. source.Select(projection)];

        public TResult[] SelectSafeArray<TResult>(Func<T, TResult> projection) => [.. source.Select(projection)];

        public List<T> ToListSafe() => [.. source];

        public T[] ToArraySafe() => [.. source];

        /// <summary>The elements that <paramref name="excluded"/> lacks, repetitions kept.</summary>
        public IEnumerable<T> ExceptSafe(IEnumerable<T> excluded) => source.Where(item => !excluded.Contains(item));

        public List<T> ExceptSafeList(IEnumerable<T> excluded) => [.. source.ExceptSafe(excluded)];
    }

    extension<T>(IReadOnlyList<T> source)
    {
        /// <summary>The <em>last</em> occurrence of every value: a, b, a, c, b gives a, c, b.</summary>
        public IEnumerable<T> DistinctSafe() => source.Where((item, index) => !source.Skip(index + 1).Contains(item));

        public List<T> DistinctSafeList() => [.. source.DistinctSafe()];
    }

    extension<T>(List<T> source)
    {
        /// <summary>Between two lists, unlike between sequences, repetitions are dropped as well.</summary>
        public List<T> ExceptSafeList(List<T> excluded) => [.. source.DistinctSafe().ExceptSafe(excluded)];

        /// <summary>Each element once for every element of <paramref name="other"/> that equals it.</summary>
        public List<T> IntersectSafeList(List<T> other) =>
            [.. from item in source from match in other where EqualityComparer<T>.Default.Equals(item, match) select item];
    }

    // Not an extension, so that it is never ambiguous with the framework's.
    public static bool Contains<T>(IEnumerable<T> source, T item) => Enumerable.Contains(source, item);
}
