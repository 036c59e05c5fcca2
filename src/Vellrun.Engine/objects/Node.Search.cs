namespace Vellrun.Engine;

public sealed partial class Node
{
    /// <summary>The names from the root down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>True for the node itself and for everything under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of child names such as "hook/hookModel", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node's first component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the node's template has to provide.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this node or, depth first, under it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (Node child in children)
        {
            if ((includeInactive || child.isActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every component of a type on this node and, depth first, under it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>This node and, depth first, everything under it.</summary>
    public List<Node> Tree(bool includeInactive = false)
    {
        var nodes = new List<Node>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (Node child in children)
        {
            if (includeInactive || child.isActive)
                child.Collect(nodes, includeInactive);
        }
    }
}
