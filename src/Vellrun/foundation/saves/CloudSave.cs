namespace Vellrun;

/// <summary>A service that keeps saves in named slots. Its callbacks come on the main thread.</summary>
public abstract class CloudSave
{
    public virtual void Initialize() { }

    public abstract bool IsSaveUiSupported();
    public abstract void ShowSaveUi();
    public abstract bool IsCloudSaveSupported();
    public abstract void Save(string id, CloudSaveData data, Action<SaveResult>? result);
    public abstract void Load(string id, Action<LoadResult>? result);

    public sealed record SaveResult(bool success, string error);

    public sealed record LoadResult(CloudSaveData? data, string error)
    {
        public bool Success => data is not null;
    }
}
