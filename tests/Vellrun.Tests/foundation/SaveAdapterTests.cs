/*
 * Checks that SaveManager passes calls to its adapter, and what happens when there is none. A
 * recording adapter writes each call and its arguments to a list, which is compared in order. The
 * cloud tests call EditorCloudSave and the two result types directly, without a SaveManager. No
 * test here touches a file or a network.
 */
namespace Vellrun.Tests;

/// <summary>The save facade over an adapter, and the cloud service that stands where there is none.</summary>
public sealed class SaveAdapterTests
{
    [Fact]
    public void The_facade_hands_everything_to_its_adapter_and_loads_on_construction()
    {
        var adapter = new RecordingAdapter();
        var config = new Dictionary<string, eMergeType> { ["coins"] = eMergeType.HigherIsBetter };

        // The constructor itself produces the first two entries of the list: it loads from both
        // places with merging on and passes the config along.
        var saves = new SaveManager(loadLocal: true, loadCloud: true, config, adapter);
        saves.SetInt("coins", 5, true, false);
        saves.SetFloat("time", 1.5f, false, true);
        saves.SetString("name", "Ana", true, true);
        // A null config is recorded as a count of 0, which shows that the facade passes it on and
        // does not substitute the one from construction.
        saves.LoadLocal(false, null);
        saves.LoadCloud(true, config);
        saves.SaveLocal();
        saves.SaveCloud();

        Assert.Equal(
            [
                "LoadLocal True 1", "LoadCloud True 1", "SetInt coins 5 True False", "SetFloat time 1.5 False True",
                "SetString name Ana True True", "LoadLocal False 0", "LoadCloud True 1", "SaveLocal", "SaveCloud",
            ],
            adapter.Heard);
        // The values read are the adapter's fixed answers. Coins were set to 5 but read as 7, so
        // the facade keeps no copy of its own.
        Figures.Expect(("the coins read", 7, saves.GetInt("coins")), ("the time read", 2.5f, saves.GetFloat("time")),
            ("the name read", "kept", saves.GetString("name")));
    }

    [Fact]
    public void Without_an_adapter_the_facade_keeps_nothing_and_reads_neutral_values()
    {
        // With no adapter given, construction, writing and saving must all pass without an
        // exception, and reads give 0, 0 and an empty text.
        var saves = new SaveManager(loadLocal: true, loadCloud: true, []);
        saves.SetInt("coins", 5, true, true);
        saves.SaveLocal();
        Figures.Expect(("the coins read", 0, saves.GetInt("coins")), ("the time read", 0f, saves.GetFloat("time")),
            ("the name read", "", saves.GetString("name")));
    }

    [Fact]
    public void Where_there_is_no_cloud_service_every_request_is_refused_at_once()
    {
        var cloud = new EditorCloudSave();
        cloud.Initialize();
        cloud.ShowSaveUi();
        var answers = new List<string>();

        // The answers are checked straight after the calls with no waiting, so the callbacks must
        // run before Save and Load return.
        cloud.Save("slot", new CloudSaveData { data = [1] }, result => answers.Add($"{result.success} {result.error}"));
        cloud.Load("slot", result => answers.Add($"{result.Success} {result.error}"));
        // A null callback is allowed. These two calls add no answer and must not throw.
        cloud.Save("slot", new CloudSaveData(), null);
        cloud.Load("slot", null);

        Assert.Equal(["False Platform not supported.", "False Platform not supported."], answers);
        Assert.False(cloud.IsSaveUiSupported() || cloud.IsCloudSaveSupported(),
            "A device without a cloud service offered cloud saves.");
    }

    [Fact]
    public void A_record_without_bytes_is_empty_and_a_load_succeeds_whenever_it_brings_a_record()
    {
        // Only a null array makes a record empty; an array of length 0 does not.
        Assert.True(new CloudSaveData().IsEmpty, "A record without bytes did not count as empty.");
        Assert.False(new CloudSaveData { data = [] }.IsEmpty, "A record with an empty array of bytes counted as empty.");
        // Success depends on whether there is a record, even one that is itself empty. The error
        // text is the same in both cases.
        Assert.True(new CloudSave.LoadResult(new CloudSaveData(), "").Success, "A load that brought a record failed.");
        Assert.False(new CloudSave.LoadResult(null, "").Success, "A load that brought no record succeeded.");
    }

    /// <summary>
    /// Notes each write, load and save in Heard, while the getters return constants that differ
    /// from what the test writes and are not noted.
    /// </summary>
    private sealed class RecordingAdapter : ISaveAdapter
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Invariant formatting keeps the text the same on every machine; otherwise 1.5 could be
        /// written with a comma.
        /// </summary>
        public override void SetInt(string path, int value, bool saveToLocal, bool saveToCloud) =>
            Heard.Add(FormattableString.Invariant($"SetInt {path} {value} {saveToLocal} {saveToCloud}"));

        public override void SetFloat(string path, float value, bool saveToLocal, bool saveToCloud) =>
            Heard.Add(FormattableString.Invariant($"SetFloat {path} {value} {saveToLocal} {saveToCloud}"));

        public override void SetString(string path, string value, bool saveToLocal, bool saveToCloud) =>
            Heard.Add($"SetString {path} {value} {saveToLocal} {saveToCloud}");

        public override int GetInt(string path) => 7;
        public override float GetFloat(string path) => 2.5f;
        public override string GetString(string path) => "kept";

        public override void LoadLocal(bool mergeCurrent, Dictionary<string, eMergeType>? config) =>
            Heard.Add($"LoadLocal {mergeCurrent} {config?.Count ?? 0}");

        public override void LoadCloud(bool mergeCurrent, Dictionary<string, eMergeType>? config) =>
            Heard.Add($"LoadCloud {mergeCurrent} {config?.Count ?? 0}");

        public override void SaveLocal() => Heard.Add("SaveLocal");
        public override void SaveCloud() => Heard.Add("SaveCloud");
    }
}
