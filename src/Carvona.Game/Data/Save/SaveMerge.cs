namespace Carvona.Game.Data;

internal static class SaveMerge
{
    /// <summary>Folds each server entry into the local one with the same key, or appends it.</summary>
    public static List<T> Absorb<T, TKey>(this List<T> local, IEnumerable<T> server, Func<T, TKey> keyOf, Action<T, T> combine)
        where T : class
    {
        foreach (var theirs in server)
        {
            if (local.Find(entry => Equals(keyOf(entry), keyOf(theirs))) is { } ours)
                combine(ours, theirs);
            else
                local.Add(theirs);
        }
        return local;
    }
}
