namespace Vellrun;

/// <summary>The rule for merging a key that is present both locally and in the cloud.</summary>
public enum eMergeType { Replace, HigherIsBetter, LowerIsBetter }

/// <summary>Keeps values by path, locally and in a cloud store. The game ships no implementation.</summary>
public abstract class ISaveAdapter
{
    protected Dictionary<string, object?> saveData { get; } = [];

    public abstract void SetInt(string path, int value, bool saveToLocal, bool saveToCloud);
    public abstract void SetFloat(string path, float value, bool saveToLocal, bool saveToCloud);
    public abstract void SetString(string path, string value, bool saveToLocal, bool saveToCloud);
    public abstract int GetInt(string path);
    public abstract float GetFloat(string path);
    public abstract string GetString(string path);
    public abstract void LoadLocal(bool mergeCurrent, Dictionary<string, eMergeType>? config);
    public abstract void LoadCloud(bool mergeCurrent, Dictionary<string, eMergeType>? config);
    public abstract void SaveLocal();
    public abstract void SaveCloud();
}
