namespace Vellrun.Tests;

public class CloudLoadTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[0])]
    public void A_cloud_record_without_data_keeps_the_progress_and_says_that_nothing_was_found(byte[]? data)
    {
        var game = new Playthrough();
        PluginManager.cloudSave = new OneRecordCloud(new CloudSaveData { data = data });
        (User.coins, User.ActLevel) = (4321, 12);
        User.Save();

        game.Click("options");
        game.Click("cloud load");
        Assert.True(game.Shows(Localization.Localize("CLOUD_NOTHING_SAVED")), $"The player read: {string.Join(" / ", game.Texts)}.");
        game.Click("OK");

        User.Load();
        Assert.Equal((4321, 12), (User.coins, User.ActLevel));
    }

    [Fact]
    public void A_cloud_that_finds_no_record_says_why_and_keeps_the_progress()
    {
        var game = new Playthrough();
        PluginManager.cloudSave = new OneRecordCloud(null, "No such save");
        (User.coins, User.ActLevel) = (4321, 12);
        User.Save();

        game.Click("options");
        game.Click("cloud load");
        Assert.True(game.Shows("No such save") && !game.Shows(Localization.Localize("CLOUD_NOTHING_SAVED")),
            $"The player read: {string.Join(" / ", game.Texts)}.");
        game.Click("OK");

        User.Load();
        Assert.Equal((4321, 12), (User.coins, User.ActLevel));
    }

    private sealed class OneRecordCloud(CloudSaveData? record, string error = "") : CloudSave
    {
        public override bool IsSaveUiSupported() => false;

        public override void ShowSaveUi() { }

        public override bool IsCloudSaveSupported() => true;

        public override void Save(string id, CloudSaveData data, Action<SaveResult>? result) =>
            result?.Invoke(new SaveResult(false, "Read only"));

        public override void Load(string id, Action<LoadResult>? result) => result?.Invoke(new(record, error));
    }
}
