/*
 * Answers each save and load inside the call itself with a failed result that carries the same
 * refusal text. A null callback is skipped, and no data is kept.
 */
namespace Vellrun;

/// <summary>Stands where no cloud service exists, and refuses every request.</summary>
public sealed class EditorCloudSave : CloudSave
{
    private const string Refusal = "Platform not supported.";

    public override bool IsSaveUiSupported() => false;

    public override void ShowSaveUi() { }

    public override bool IsCloudSaveSupported() => false;

    public override void Save(string id, CloudSaveData data, Action<SaveResult>? result) => result?.Invoke(new(false, Refusal));

    public override void Load(string id, Action<LoadResult>? result) => result?.Invoke(new(null, Refusal));
}
