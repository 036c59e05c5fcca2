namespace Vellrun.Engine;

/// <summary>The dormant roots of a scene. Their creation and start handlers run in this order.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public List<Node> Roots { get; } = [];

    /// <summary>The light, haze and sky with which the scene begins.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    public Node Add(Node root)
    {
        Roots.Add(root);
        return root;
    }

    public Node Add(string name, Vector3 position = default) => Add(new Node(name) { LocalPosition = position });
}
