namespace Vellrun.Engine;

/// <summary>The current scene: changing it and searching it. Searches see active nodes only, unless asked otherwise.</summary>
public static class Scenes
{
    private static Func<int, Scene> build = _ => new Scene("");
    private static int? requested;

    public static int BuildIndex { get; private set; }
    public static string Name { get; private set; } = "";
    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>Raised between two scenes, when the old one is gone and the new one is not built yet.</summary>
    public static event Action? Unloaded;

    internal static List<Node> RootList { get; } = [];

    /// <summary>Changes to a scene at the beginning of the next frame.</summary>
    public static void Load(int buildIndex) => requested = buildIndex;

    /// <summary>The first active node at a name or a path of names. A leading "/" starts the path at a root.</summary>
    public static Node? Find(string path)
    {
        string[] names = path.TrimStart('/').Split('/', 2);
        return (path.StartsWith('/') ? RootList : Nodes(includeInactive: false))
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .FirstOrDefault(node => node is { IsActiveInWorld: true });
    }

    public static List<Node> FindTagged(string tag) => [.. Nodes(includeInactive: false).Where(node => node.Tag == tag)];

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Nodes(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    internal static void Begin(Func<int, Scene> buildScene, int firstScene)
    {
        RootList.Clear();
        (build, requested, Unloaded) = (buildScene, firstScene, null);
    }

    internal static void ChangeIfRequested()
    {
        if (requested is not { } index)
            return;
        requested = null;
        foreach (Node root in RootList.Where(root => !root.OutlivesScene).ToList())
            root.DestroyNow();
        Lifecycle.EndFrame();
        Unloaded?.Invoke();

        Scene scene = build(index);
        (BuildIndex, Name, Atmosphere.Current) = (index, scene.Name, scene.Atmosphere);
        foreach (Node root in scene.Roots)
            root.EnterSilently();
        foreach (Node root in scene.Roots)
            root.NotifyComponents();
    }

    private static IEnumerable<Node> Nodes(bool includeInactive) =>
        RootList.Where(root => includeInactive || root.IsActive).SelectMany(root => root.Tree(includeInactive));
}
