/*
 * Checks the result screen after a win: the pace at which the reward is counted up, the advert
 * counter, and the button and video that double the reward. xUnit builds a new instance for each
 * case, so the field gives every case its own launch with mission 1 begun. A test then sets up
 * User where it needs to, calls Win, and lets game time pass before it reads the labels through
 * Completed.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ResultRewardTests
{
    private readonly Playthrough game = new Sortie(1).Begin(Playthrough.CreateLaunch());

    [Theory]
    [InlineData(750f, 400f)]
    [InlineData(1000f, 4000f)]
    [InlineData(7500f, 4000f)]
    [InlineData(10000f, 20000f)]
    [InlineData(75000f, 20000f)]
    public void The_reward_counts_up_by_400_a_second_below_a_thousand_4000_below_ten_thousand_and_20000_from_there(
        float reward, float perSecond)
    {
        Win(coins: reward);
        Assert.Equal("0", Completed.reward.Text);
        game.Wait(0.2f);
        float halfAFrame = perSecond * game.FrameSeconds / 2f;
        // At 400 a second, 0.2 seconds should show 80; the tolerance is half of what one frame
        // adds at that rate.
        Assert.InRange(int.Parse(Completed.reward.Text), 0.2f * perSecond - halfAFrame, 0.2f * perSecond + halfAFrame);
        // For 750 this waits another 1.875 seconds, 0.2 more than the count still needs, so a
        // count that ran past the reward would show.
        game.Wait(reward / perSecond);
        Assert.Equal($"{reward}", Completed.reward.Text);
    }

    [Fact]
    public void The_screen_counts_towards_the_next_full_screen_advert()
    {
        // Read before the win, because the launch may already have moved the counter.
        int screens = Manager.InterstitialNumber;
        Win(coins: 750f);
        Assert.Equal(screens + 1, Manager.InterstitialNumber);
    }

    [Fact]
    public void The_store_button_is_captioned_as_the_double_reward()
    {
        Win(coins: 750f);
        Assert.Equal(Localization.Localize("buyDoubleReward"), Completed.iap_double_text.Text);
    }

    [Fact]
    public void The_publishers_video_shows_the_doubling_mark_and_thanks_in_its_own_words_and_the_thanks_lead_on_to_the_map()
    {
        (User.askForRate, User.Lifes) = (false, 1);
        MissionCompletedGUI completed = Win(coins: 750f);
        Assert.False(completed.x2Obj.IsActive, "The doubling mark showed before any video.");
        game.WatchVideo("double");
        Assert.True(completed.x2Obj.IsActive, "The doubling mark did not show after the video.");
        // The first three texts are literals and not localization keys; the last one alone goes
        // through Localize.
        ExpectDialog("双倍奖励领取成功！", "恭喜获得双倍金币奖励！", "继续", Localization.Localize("back"));

        game.Click("yes");
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the mission map");
    }
}
