namespace Vellrun.Engine;

/// <summary>Where the stored settings last between launches. Each value is an integer or a text.</summary>
public interface ISettingsStore
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>Replaces the contents, or returns false and leaves the old ones whole.</summary>
    bool Write(IReadOnlyDictionary<string, object> values);
}

/// <summary>A store that lasts as long as the object does.</summary>
public sealed class MemoryStore : ISettingsStore
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Read() => Values;

    public bool Write(IReadOnlyDictionary<string, object> values)
    {
        Values = new Dictionary<string, object>(values);
        return true;
    }
}

/// <summary>Integers and texts by key. Changes last once they are flushed, which also happens on pause and quit.</summary>
public static class StoredSettings
{
    private static Dictionary<string, object> values = [];
    private static ISettingsStore store = new MemoryStore();
    private static bool hasChanges;

    /// <summary>True from a flush that failed until one succeeds.</summary>
    public static bool CannotSave { get; private set; }

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static string GetText(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetText(string key, string value) => Set(key, value);

    public static void Remove(string key) => hasChanges |= values.Remove(key);

    public static void RemoveAll()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    public static void Flush()
    {
        if (hasChanges)
            hasChanges = CannotSave = !store.Write(values);
    }

    internal static void Open(ISettingsStore source) =>
        (store, values, hasChanges, CannotSave) = (source, new Dictionary<string, object>(source.Read()), false, false);

    private static void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
