namespace Vellrun.Engine;

/// <summary>A recipe for a tree of nodes: <paramref name="build"/> fills a dormant root with children and components.</summary>
public class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>A dormant copy, to be adjusted and then spawned or added to a tree.</summary>
    public Node Build()
    {
        var root = new Node($"{name}(Clone)");
        build(root);
        return root;
    }

    /// <summary>Fills the root of another template that varies this one.</summary>
    public void Fill(Node root) => build(root);

    /// <summary>A live copy. Under a parent it keeps its authored pose as its local pose.</summary>
    public Node Spawn(Node? parent = null) => parent?.AddChild(Build()) ?? Build().Spawn();

    /// <summary>A live copy at the root of the scene, placed before its creation handlers run.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation)
    {
        Node root = Build();
        (root.Position, root.Rotation) = (position, rotation);
        return root.Spawn();
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Action<Node> build) : Template(name, build) where T : Component
{
    public new T Spawn(Node? parent = null) => base.Spawn(parent).Require<T>();

    public new T Spawn(Vector3 position, Quaternion rotation) => base.Spawn(position, rotation).Require<T>();
}
