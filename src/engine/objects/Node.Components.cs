namespace Trickbox.Engine;

public sealed partial class Node
{
    /// <summary>Attaches a component and returns it. On an active node it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>Like <see cref="Add"/>, but returns the node, for chains.</summary>
    public Node With(params ReadOnlySpan<Component> more)
    {
        foreach (var component in more) Add(component);
        return this;
    }

    /// <summary>The node's first component of that class or interface, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved) return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get"/>, for a component that the template must have given.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this node and below it, in tree order. This node counts as active.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Gather(found, includeInactive);
        return found;
    }

    internal void AdoptCopy(Component copy) => components.Add(copy);
    internal void Detach(Component component) => components.Remove(component);

    void Gather<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match && component.IsAlive) found.Add(match);
        }
        foreach (var child in children)
        {
            if (child.active || includeInactive) child.Gather(found, includeInactive);
        }
    }
}
