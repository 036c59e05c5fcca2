/*
 * Forwards each read, write, load and save to the adapter given at construction, which decides
 * what is kept locally and what goes to the cloud. The adapter cannot be changed later, so a
 * manager built without one stays inert.
 */
namespace Vellrun;

/// <summary>A key-value facade over a save adapter. Without one it writes nothing and reads neutral values.</summary>
public sealed class SaveManager
{
    private readonly ISaveAdapter? adapter;

    /// <summary>
    /// The adapter is set before the loads, which would otherwise do nothing. A given config, even
    /// an empty one, asks the adapter to merge; a null config asks it not to. Local data is loaded
    /// before cloud data.
    /// </summary>
    public SaveManager(bool loadLocal, bool loadCloud, Dictionary<string, eMergeType>? config, ISaveAdapter? adapter = null)
    {
        this.adapter = adapter;
        if (loadLocal)
            LoadLocal(config is not null, config);
        if (loadCloud)
            LoadCloud(config is not null, config);
    }

    public Action? OnCloudDataLoaded { get; set; }
    public Action? OnCloudDataFailed { get; set; }

    public void SetInt(string path, int value, bool saveToLocal, bool saveToCloud) =>
        adapter?.SetInt(path, value, saveToLocal, saveToCloud);

    public void SetFloat(string path, float value, bool saveToLocal, bool saveToCloud) =>
        adapter?.SetFloat(path, value, saveToLocal, saveToCloud);

    public void SetString(string path, string value, bool saveToLocal, bool saveToCloud) =>
        adapter?.SetString(path, value, saveToLocal, saveToCloud);

    public int GetInt(string path) => adapter?.GetInt(path) ?? 0;

    public float GetFloat(string path) => adapter?.GetFloat(path) ?? 0f;

    public string GetString(string path) => adapter?.GetString(path) ?? "";

    public void LoadLocal(bool mergeCurrent, Dictionary<string, eMergeType>? config) => adapter?.LoadLocal(mergeCurrent, config);

    public void LoadCloud(bool mergeCurrent, Dictionary<string, eMergeType>? config) => adapter?.LoadCloud(mergeCurrent, config);

    public void SaveLocal() => adapter?.SaveLocal();

    public void SaveCloud() => adapter?.SaveCloud();
}
