namespace Trickbox.Game;

/// <summary>
/// Tweens by the node they are filed under. A living node keeps its list even when that is empty, since some kills only act on
/// a node that has one; finished tweens and destroyed nodes are swept out as new ones come in.
/// </summary>
sealed class TweenRegistry
{
    readonly Dictionary<Node, List<Tween>> lists = [];

    public List<Tween> this[Node key] => lists.GetValueOrDefault(key)?.FindAll(static tween => tween.IsActive) ?? [];

    public bool Has(Node key) => lists.ContainsKey(key);

    public void Add(Node key, Tween tween)
    {
        if (!lists.TryGetValue(key, out var list))
        {
            ForgetTheDestroyed();
            lists[key] = list = [];
        }
        list.RemoveAll(static old => !old.IsActive);
        list.Add(tween);
    }

    public void Drop(Node key) => lists.Remove(key);

    public void Clear() => lists.Clear();

    void ForgetTheDestroyed()
    {
        foreach (var (key, list) in lists)
        {
            if (!key.IsAlive && !list.Exists(static tween => tween.IsActive)) lists.Remove(key);
        }
    }
}
