/*
 * Checks that a cloud load which brings nothing usable leaves the saved coins and level alone and
 * tells the player why. Each test puts a OneRecordCloud in place of the cloud, saves a known
 * profile, clicks through the options to the cloud load and reads the profile back. The stub
 * answers inside the call to Load, so the tests need no wait for it.
 */
namespace Vellrun.Tests;

public class CloudLoadTests
{
    [Theory]
    [InlineData(true, null, "", "No saved game was found in the cloud.")]
    [InlineData(true, new byte[0], "", "No saved game was found in the cloud.")]
    [InlineData(false, null, "No such save", "No such save")]
    public void A_cloud_load_that_brings_no_data_keeps_the_progress_and_says_why(bool isFound, byte[]? data, string error,
        string said)
    {
        var game = new Playthrough();
        // Nothing can arrive in three ways: a record without data, a record with an empty array,
        // or no record but an error text.
        PluginManager.cloudSave = new OneRecordCloud(isFound ? new CloudSaveData { data = data } : null, error);
        (User.coins, User.ActLevel) = (4321, 12);
        // The figures must be saved first, because User.Load at the end reads the stored profile
        // and not what is in memory.
        User.Save();

        game.Click("options");
        game.Click("cloud load");
        string[] answers = ["No saved game was found in the cloud.", "No such save"];
        // Both messages are looked for and just one may be found, so showing the wrong one or both
        // fails.
        Assert.True(answers.Where(game.Shows).SequenceEqual([said]), $"The player read: {string.Join(" / ", game.Texts)}.");
        game.Click("OK");

        User.Load();
        Assert.True((User.coins, User.ActLevel) == (4321, 12),
            $"After the cloud load the player had {User.coins} coins and level {User.ActLevel}, not 4321 and 12.");
    }

    [Theory]
    [InlineData("Vellrun2SaveFile")]
    [InlineData("[1,2]")]
    public void A_cloud_record_that_is_not_a_profile_never_replaces_the_stored_one_and_is_refused_with_a_notice(string record)
    {
        var game = new Playthrough();
        PluginManager.cloudSave = new OneRecordCloud(new CloudSaveData { data = System.Text.Encoding.UTF8.GetBytes(record) });
        (User.coins, User.ActLevel) = (4321, 12);
        User.Save();

        game.Click("options");
        game.Click("cloud load");
        // The texts are copied while the notice is still on screen, ahead of the reload.
        string[] said = [.. game.Texts];
        User.Load();

        Figures.Expect(("coins after the cloud load", 4321, User.coins), ("level after the cloud load", 12, User.ActLevel));
        Assert.True(said.Contains("The game saved in the cloud could not be read. Your progress on this computer is kept."),
            $"A record of \"{record}\" was refused without a word; the player read: {string.Join(" / ", said)}.");
    }

    private sealed class OneRecordCloud(CloudSaveData? record, string error = "") : CloudSave
    {
        public override bool IsSaveUiSupported() => false;

        public override void ShowSaveUi() { }

        public override bool IsCloudSaveSupported() => true;

        public override void Save(string id, CloudSaveData data, Action<SaveResult>? result) =>
            result?.Invoke(new SaveResult(false, "Read only"));

        /// <summary>
        /// A null record goes out together with the error, as the answer of a load that found
        /// nothing.
        /// </summary>
        public override void Load(string id, Action<LoadResult>? result) => result?.Invoke(new(record, error));
    }
}
