using System.Runtime.InteropServices;

namespace Engine;

public partial class Node
{
    private readonly List<Component> _components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Attaches a component. On an active node it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Get"/>, for a component whose absence is a fault in the scene.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest match at or above this node, active or not.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? _parent?.FindAbove<T>();

    /// <summary>The first match at or below this node, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var match = Get<T>();
        for (int i = 0; match is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                match = _children[i].FindBelow<T>(includeInactive);
        }

        return match;
    }

    /// <summary>Every match at or below this node, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    internal void Forget(Component component) => _components.Remove(component);

    private void Collect<T>(List<T> matches, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(matches, includeInactive);
        }
    }
}
