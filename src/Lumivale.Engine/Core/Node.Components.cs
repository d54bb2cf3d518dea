/*
 * Keeps a node's components in the order they were added and finds them by type, here, upwards or
 * downwards. Lookups match by type test, so a base class or interface works as well as the exact
 * type. Activity changes elsewhere in the node walk this same list to sync each component.
 */
namespace Lumivale.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. On an active node it is created and enabled at once, after <paramref name="setUp"/>.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new() => Add(new T(), setUp);

    public T Add<T>(T component, Action<T>? setUp = null) where T : Component
    {
        component.Node = this;
        components.Add(component);
        // Runs once the component has its node and is listed, but before the sync that may wake
        // it, so it wakes already set up.
        setUp?.Invoke(component);
        component.SyncWithNode();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this node, then those above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this node, then those below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            // Tests the child's own switch, not ActiveInScene, so a dormant tree can be searched
            // too; a switched-off child hides its whole subtree.
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>
    /// One list passes through the whole recursion, which puts a node's matches before those of its
    /// children.
    /// </summary>
    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.Active) child.Collect(found, includeInactive);
        }
    }
}
