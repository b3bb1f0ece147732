namespace Trickbox.Engine;

/// <summary>Keeps values up to a total cost, dropping (and disposing of) those unused for longest. Not thread-safe.</summary>
sealed class LruCache<TKey, TValue>(long budget, Func<TValue, long> costOf) : IDisposable
    where TKey : notnull
    where TValue : class
{
    readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> entries = [];
    readonly LinkedList<(TKey Key, TValue Value)> newestFirst = [];

    public long Budget { get; set; } = budget;

    public long Cost { get; private set; }

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) return null;
        newestFirst.Remove(entry);
        newestFirst.AddFirst(entry);
        return entry.Value.Value;
    }

    /// <summary>Adds a value, which stays until the next is added even if it is over the budget by itself.</summary>
    public TValue Add(TKey key, TValue value)
    {
        Cost += costOf(value);
        ShrinkTo(Budget);
        entries.Add(key, newestFirst.AddFirst((key, value)));
        return value;
    }

    public void ShrinkTo(long cost)
    {
        while (Cost > cost && newestFirst.Count > 0) DropOldest();
    }

    /// <summary>Drops (and disposes of) every value that matches.</summary>
    public void DropWhere(Func<TValue, bool> match)
    {
        for (var entry = newestFirst.First; entry is not null;)
        {
            var next = entry.Next;
            if (match(entry.Value.Value)) Drop(entry);
            entry = next;
        }
    }

    public void Dispose()
    {
        while (newestFirst.Count > 0) DropOldest();
    }

    void DropOldest() => Drop(newestFirst.Last!);

    void Drop(LinkedListNode<(TKey Key, TValue Value)> entry)
    {
        var (key, value) = entry.Value;
        newestFirst.Remove(entry);
        entries.Remove(key);
        Cost -= costOf(value);
        (value as IDisposable)?.Dispose();
    }
}
