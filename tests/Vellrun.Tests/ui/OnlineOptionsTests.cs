namespace Vellrun.Tests;

public class OnlineOptionsTests
{
    private readonly Playthrough game = new();

    [Fact]
    public void The_player_signs_in_and_out_again()
    {
        Device.Current.Reachability = Reachability.LocalNetwork;
        SocialManager social = PluginManager.social = new(new() { [eSocialAdapter.Test] = new SocialAdapterEditor() });
        game.Click("options");
        game.Click("sign in");
        game.WaitUntil(social.IsLoggedIn, "the sign-in", realSeconds: 30f);
        Assert.True(User.UsesSocial, "The sign-in did not keep the game service in use.");
        // The same button signs out once the player is signed in.
        game.Click("sign in");
        Assert.False(social.IsLoggedIn() || User.UsesSocial, "Pressing sign in again did not sign the player out.");
    }

    [Fact]
    public void A_profile_comes_back_from_the_cloud_and_an_empty_cloud_is_explained()
    {
        PluginManager.cloudSave = new MemoryCloud();
        game.Click("options");
        game.Click("cloud load");
        Assert.True(game.Shows("Nothing saved"), "Loading from an empty cloud did not say \"Nothing saved\".");
        game.Click("OK");

        User.coins = 4321;
        game.Click("cloud save");
        // Changes the coins after saving, so only a load that really restores the record can bring
        // back 4321.
        User.RegisterCoin(-4000);
        game.Click("cloud load");
        Assert.Equal(4321, User.coins);
        game.WaitUntil(() => !CGame.popupLayer.IsWaitGUIOpen(), "the wait popup to go");
    }

    /// <summary>
    /// Holds one record in memory, whatever the id, and answers before the call returns.
    /// </summary>
    private sealed class MemoryCloud : CloudSave
    {
        private CloudSaveData? record;

        public override bool IsSaveUiSupported() => false;

        public override void ShowSaveUi() { }

        public override bool IsCloudSaveSupported() => true;

        public override void Save(string id, CloudSaveData data, Action<SaveResult>? result)
        {
            record = data;
            result?.Invoke(new SaveResult(true, ""));
        }

        /// <summary>
        /// An empty record comes with an error text, which the game must show to the player.
        /// </summary>
        public override void Load(string id, Action<LoadResult>? result) =>
            result?.Invoke(new(record, record is null ? "Nothing saved" : ""));
    }
}
