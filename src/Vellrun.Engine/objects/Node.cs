namespace Vellrun.Engine;

/// <summary>
/// An object of the world: a name, a pose, children and components. A new node is dormant, so that a whole tree can be
/// authored before any handler runs. It comes to life through <see cref="Spawn"/> or by becoming the child of a live node.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isActive = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, that decides what this node's colliders meet and which cameras draw it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch. It takes part in the world only while all its ancestors are active too.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInWorld { get; private set; }

    /// <summary>True once destruction has been carried out.</summary>
    public bool IsGone { get; private set; }

    internal bool IsLive { get; private set; }
    internal bool OutlivesScene { get; private set; }

    /// <summary>Puts a dormant tree into the current scene.</summary>
    public Node Spawn()
    {
        if (!IsLive)
            SetParent(null);
        Enliven();
        RefreshActivity();
        return this;
    }

    /// <summary>Keeps this node, as a root, when the scene changes.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        OutlivesScene = true;
    }

    /// <summary>Adds a component; on an active node its creation handler runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.RefreshActivity();
        return component;
    }

    /// <summary>Appends a child, which keeps its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Makes this node the last child of another, or a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of its own part {parent.Name}.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        if (parent is { IsLive: true })
            Enliven();
        RefreshActivity();
    }

    /// <summary>The place among the parent's children. Later widgets are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Destroys this node and everything under it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyAtEndOfFrame(this);

    public void DestroyNow()
    {
        if (IsGone)
            return;
        IsActive = false;
        Siblings?.Remove(this);
        Dismantle();
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>
    /// Enters the scene without running any handler yet, so that a whole scene can be found by its first handler.
    /// </summary>
    internal void EnterSilently()
    {
        Enliven();
        MarkActivity();
    }

    internal void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshActivity();

        // A handler may move its node to another parent; the next child then slides into its place.
        for (int i = 0; i < children.Count;)
        {
            Node child = children[i];
            child.NotifyComponents();
            if (i < children.Count && children[i] == child)
                i++;
        }
    }

    private List<Node>? Siblings => Parent?.children ?? (IsLive ? Scenes.RootList : null);

    private void Enliven()
    {
        if (IsLive || IsGone)
            return;
        IsLive = true;
        if (Parent is null)
            Scenes.RootList.Add(this);
        foreach (Node child in children)
            child.Enliven();
    }

    private void RefreshActivity()
    {
        if (MarkActivity())
            NotifyComponents();
    }

    private bool MarkActivity()
    {
        bool active = IsLive && isActive && (Parent?.IsActiveInWorld ?? true);
        if (active == IsActiveInWorld)
            return false;
        IsActiveInWorld = active;
        foreach (Node child in children)
            child.MarkActivity();
        return true;
    }

    private void Dismantle()
    {
        foreach (Component component in components.ToArray())
            component.Dismantle();
        foreach (Node child in children.ToArray())
            child.Dismantle();
        IsLive = false;
        IsGone = true;
    }
}
