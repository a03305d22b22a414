/*
 * Hides the changing methods of List with versions that alter the base list first and then raise
 * onAdd or onRemove per element. Add and AddRange go through the insert methods, Clear through
 * RemoveRange. Because the methods are hidden, not overridden, calls through a List reference
 * raise no events.
 */
namespace Carvona.Game.Core;

/// <summary>A list that calls back, after the change, for every element added or removed through it.</summary>
public class EventList<T> : List<T>
{
    public delegate void ListEvent(T item);

    public event ListEvent? onAdd;
    public event ListEvent? onRemove;

    public new void Add(T item) => Insert(Count, item);

    public new void AddRange(IEnumerable<T> collection) => InsertRange(Count, collection);

    public new void Insert(int index, T item)
    {
        base.Insert(index, item);
        TriggerOnAdd(item);
    }

    public new void InsertRange(int index, IEnumerable<T> collection)
    {
        // The copy enumerates the source only once and keeps the announced elements fixed, even if
        // a callback changes this list.
        List<T> added = [.. collection];
        base.InsertRange(index, added);
        added.ForEach(TriggerOnAdd);
    }

    public new bool Remove(T item)
    {
        bool removed = base.Remove(item);
        if (removed)
            TriggerOnRemove(item);
        return removed;
    }

    public new void RemoveAt(int index)
    {
        T removed = this[index];
        base.RemoveAt(index);
        TriggerOnRemove(removed);
    }

    public new void RemoveRange(int index, int count)
    {
        // Taken before the removal, since the callbacks need elements that are no longer in the
        // list by then.
        List<T> removed = GetRange(index, count);
        base.RemoveRange(index, count);
        removed.ForEach(TriggerOnRemove);
    }

    public new int RemoveAll(Predicate<T> match)
    {
        // Tests each element once, before anything changes, and keeps the order: removing even
        // numbers from 1, 2, 3, 4 leaves 1, 3, calls back for 2, then 4, and returns 2.
        ILookup<bool, T> matches = this.ToLookup(item => match(item));
        base.Clear();
        base.AddRange(matches[false]);
        List<T> removed = [.. matches[true]];
        removed.ForEach(TriggerOnRemove);
        return removed.Count;
    }

    public new void Clear() => RemoveRange(0, Count);

    private void TriggerOnAdd(T item) => onAdd?.Invoke(item);

    private void TriggerOnRemove(T item) => onRemove?.Invoke(item);
}
