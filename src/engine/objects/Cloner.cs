/*
 * Clones a node's subtree in passes that must keep their order. CopyTree first makes every node
 * and component and records each source with its copy; only then can RemapFields redirect
 * references, since a field may point anywhere in the subtree. OnCloned comes last, when all the
 * copies are wired up. The two collections are not cleared, so an instance serves one Copy call.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Trickbox.Engine;

/// <summary>
/// Copies a subtree and points the copies' fields at each other: nodes, components, collections and tuples of them, and
/// callbacks, including what a lambda has captured. A copy starts with no tween, routine or finger; other objects are shared.
/// </summary>
sealed class Cloner
{
    /// <summary>
    /// DeclaredOnly goes with the walk in RemapFields: a base class's private fields show up only
    /// when that class itself is asked.
    /// </summary>
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> components = [];

    public void Copy(Node source, Node target)
    {
        CopyTree(source, target, target);
        foreach (var component in components) RemapFields(component);
        foreach (var component in components) component.OnCloned();
    }

    void CopyTree(Node source, Node target, Node copyRoot)
    {
        copies[source] = target;
        target.CopyStateFrom(source);
        foreach (var component in source.Components.Where(component => component.IsAlive))
        {
            // The component is a shallow copy with a fresh life, and until the remap its fields
            // still refer to the source's objects.
            components.Add(component.CopyOnto(target));
            copies[component] = components[^1];
        }

        // The copy may itself have been put under its source.
        foreach (var child in source.Children.Where(child => child.IsAlive && child != copyRoot))
        {
            CopyTree(child, new Node(child.Name, target), copyRoot);
        }
    }

    void RemapFields(object copy)
    {
        for (var type = copy.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            // Structs other than tuples are skipped, so references inside them stay as they were
            // copied.
            foreach (var field in type.GetFields(OwnFields).Where(field => MayRefer(field.FieldType)))
            {
                field.SetValue(copy, Remap(field.GetValue(copy)));
            }
        }
    }

    /// <summary>
    /// The order of the arms matters: looking in copies before copying a closure keeps shared
    /// closures shared and ends cycles. Collections are not recorded, so two fields holding one
    /// list get a list each.
    /// </summary>
    object? Remap(object? value) => value switch
    {
        _ when value is null || IsUnderWay(value) => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
        Array { Rank: 1 } array => RemapItems((IList)array.Clone()),
        IList list when Is(list, typeof(List<>)) => RemapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        IEnumerable items when Is(items, typeof(HashSet<>)) || Is(items, typeof(Queue<>)) => Refill(items),
        IDictionary map when Is(map, typeof(Dictionary<,>)) => RemapEntries(map),
        ITuple => CopyFields(value),
        _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => CopyFields(value),
        _ => value,
    };

    static bool IsUnderWay(object? value) => value is Tween or Routine or Pointer;

    static bool MayRefer(Type type) => !type.IsValueType || type.IsAssignableTo(typeof(ITuple));

    static bool Is(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    /// <summary>
    /// A static method's null target remaps to null, so such a callback is kept as it is.
    /// </summary>
    Delegate Rebind(Delegate callback) => Remap(callback.Target) is var target && target == callback.Target
        ? callback
        : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);

    /// <summary>
    /// Runs backwards so that a removal does not shift items still to be visited. With a tween in
    /// the middle, a list of three shrinks to two, while an array keeps its length and gets null
    /// there.
    /// </summary>
    IList RemapItems(IList items)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (IsUnderWay(items[i]) && !items.IsFixedSize) items.RemoveAt(i);
            else items[i] = Remap(items[i]);
        }
        return items;
    }

    IDictionary RemapEntries(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
        {
            if (!IsUnderWay(entry.Key) && !IsUnderWay(entry.Value)) copy[Remap(entry.Key)!] = Remap(entry.Value);
        }
        return copy;
    }

    /// <summary>
    /// Sets and queues cannot be written by index, so the items pass through a list, which also
    /// keeps a queue's order.
    /// </summary>
    object Refill(IEnumerable collection)
    {
        var type = collection.GetType();
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GenericTypeArguments), collection)!;
        return Activator.CreateInstance(type, RemapItems(items))!;
    }

    object CopyFields(object source)
    {
        // Recorded before its fields are remapped, so that a closure that reaches itself finds
        // this copy instead of recursing without end.
        var copy = copies[source] = ShallowCopy.Invoke(source, null)!;
        RemapFields(copy);
        return copy;
    }
}
