using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ResultRewardTests
{
    private readonly Playthrough game = new Sortie(1).Begin(Playthrough.CreateLaunch());

    [Theory]
    [InlineData(1000f, 0.125f, 500)]
    [InlineData(10000f, 0.25f, 5000)]
    public void A_reward_of_a_thousand_or_ten_thousand_counts_at_the_rate_of_the_band_above(float reward, float seconds,
        int shown)
    {
        ShowCompleted(reward);
        Assert.Equal("0", Completed.reward.Text);
        game.Wait(seconds);
        Assert.InRange(int.Parse(Completed.reward.Text), shown * 0.8f, shown * 1.2f);
    }

    [Fact]
    public void The_screen_counts_towards_the_next_full_screen_advert()
    {
        int screens = Manager.InterstitialNumber;
        ShowCompleted(750f);
        Assert.Equal(screens + 1, Manager.InterstitialNumber);
    }

    [Fact]
    public void The_store_button_is_captioned_as_the_double_reward()
    {
        ShowCompleted(750f);
        Assert.Equal(Localization.Localize("buyDoubleReward"), Completed.iap_double_text.Text);
    }

    [Fact]
    public void The_publishers_video_thanks_for_the_doubled_coins_in_its_own_words()
    {
        ShowCompleted(750f);
        game.WatchVideo("double");
        Assert.Equal(("双倍奖励领取成功！", "恭喜获得双倍金币奖励！", "继续", Localization.Localize("back")),
            DialogWords(Popups.dialogGUI!));
    }

    [Fact]
    public void A_video_of_the_advert_network_doubles_the_reward_only_while_the_screen_is_open()
    {
        game.GoOnline();
        (User.coins, User.askForRate, User.Lifes) = (0, false, 5);
        ShowCompleted(750f);
        PluginManager.ads!.ShowVideoAd();
        game.WaitUntil(() => Completed.reward.Text == "1500", "the reward counted to twice 750");
        ReloadProfile();
        Assert.Equal(750, User.coins);
        Assert.False(Completed.btn_double.Node.IsActive, "The double reward was offered again after the video.");

        game.Click("menu");
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the mission map");
        PluginManager.ads!.ShowVideoAd();
        game.Wait(5f);
        ReloadProfile();
        Assert.Equal(750, User.coins);
    }

    private static void ShowCompleted(float coins) =>
        Popups.ShowMissionCompletedGUI(new Result { mission = Manager.mission, coins = coins, ElapsedTime = 10f });
}
