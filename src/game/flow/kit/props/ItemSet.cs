namespace Trickbox.Game;

/// <summary>
/// A list without repeats that several components share by holding the same instance, as a template hands it to each of them.
/// Nothing empties it: its members take themselves out.
/// </summary>
public class ItemSet<T> where T : class
{
    public readonly List<T> items = [];

    public void Add(T newItem)
    {
        if (!items.Contains(newItem)) items.Add(newItem);
    }

    public void Remove(T item) => items.Remove(item);

    public int Length() => items.Count;
}
