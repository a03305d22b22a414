namespace Carvona.Game.Core;

/// <summary>A dictionary that calls back, after the change, for the pairs added or removed through it.</summary>
public class EventDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public delegate void DictionaryEvent(TKey key, TValue value);

    public event DictionaryEvent? onAdd;
    public event DictionaryEvent? onRemove;

    /// <summary>A write calls back only when it replaces a value.</summary>
    public new TValue this[TKey key]
    {
        get => base[key];
        set
        {
            bool replaces = ContainsKey(key);
            base[key] = value;
            if (replaces)
                onAdd?.Invoke(key, value);
        }
    }

    public new void Add(TKey key, TValue value)
    {
        base.Add(key, value);
        onAdd?.Invoke(key, value);
    }

    public new void Remove(TKey key)
    {
        if (Remove(key, out var value))
            onRemove?.Invoke(key, value);
    }

    public new void Clear()
    {
        KeyValuePair<TKey, TValue>[] removed = [.. this];
        base.Clear();
        foreach (var (key, value) in removed)
            onRemove?.Invoke(key, value);
    }
}
