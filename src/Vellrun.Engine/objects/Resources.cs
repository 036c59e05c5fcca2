namespace Vellrun.Engine;

/// <summary>Templates, clips, fonts and pictures by path. Each is made when it is first asked for.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Lazy<object>> entries = [];

    public IEnumerable<string> Paths => entries.Keys;

    public static Resources Current { get; internal set; } = new();

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => Current.entries.GetValueOrDefault(path)?.Value as T;

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the resource path \"{path}\".");

    public void Add(string path, Func<object> make) => entries.Add(path, new Lazy<object>(make));
}
