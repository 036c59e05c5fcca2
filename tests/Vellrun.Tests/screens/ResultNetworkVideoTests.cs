/*
 * Checks what adverts and store answers do to the mission's reward when they arrive in an awkward
 * way: cancelled, after the screen has closed, or for another item. Each test flies the first
 * mission, opens its result screen through Win with 750 coins, and then triggers the advert or
 * store itself. The reward label and the stored profile are checked apart, because the label can
 * show coins that the screen has not booked.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ResultNetworkVideoTests
{
    private readonly Playthrough game = new Sortie(1).Begin(Playthrough.CreateLaunch());

    [Fact]
    public void A_cancelled_video_of_the_advert_network_takes_the_offer_away_and_leaves_the_next_video_free()
    {
        game.GoOnline();
        User.coins = 0;
        Win(coins: 750f);
        // Marks a video as running by hand, so that the cancel callback has something to clear
        // without one being played.
        User.watchingvideo = true;
        PluginManager.ads!.OnVideoCancelled!.Invoke();
        game.Frame();
        Assert.False(Completed.btn_double.Node.IsActiveInWorld, "The video offer stayed after the video was cancelled.");
        Assert.False(User.watchingvideo, "A video still counted as running, so the next one would be refused.");
        game.Wait(3f);
        Figures.Expect(("the reward shown", "750", Completed.reward.Text), ("coins in the profile", 0, User.coins));
    }

    [Fact]
    public void A_finished_advert_network_video_doubles_the_reward_only_while_the_screen_is_open_and_frees_the_next_video()
    {
        game.GoOnline();
        (User.coins, User.askForRate, User.Lifes) = (0, false, 5);
        Win(coins: 750f);
        PluginManager.ads!.ShowVideoAd();
        game.WaitUntil(() => Completed.reward.Text == "1500", "the reward counted to twice 750");
        Assert.False(User.watchingvideo, "A video still counted as running, so the next one would be refused.");
        ReloadProfile();
        // Only the extra 750 is booked here, although the label shows 1500: opening the screen
        // through Win adds no coins itself.
        Assert.Equal(750, User.coins);
        Assert.False(Completed.btn_double.Node.IsActive, "The double reward was offered again after the video.");

        game.Click("menu");
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the mission map");
        // With the result screen gone, this video has no reward to double, so the stored coins
        // must stay at 750.
        PluginManager.ads!.ShowVideoAd();
        game.Wait(5f);
        ReloadProfile();
        Assert.Equal(750, User.coins);
    }

    [Fact]
    public void A_double_reward_bought_after_the_screen_was_left_books_no_coins_of_that_mission()
    {
        WaitingStore store = WaitingStore.Open();
        (User.coins, User.askForRate, User.Lifes) = (0, false, 5);
        // Stores the zero coins first, so that the reload at the end has a known figure to read
        // and wrongly booked coins would stand out.
        User.Save();
        Win(coins: 750f);
        game.Click("double for good");
        Assert.Equal([eIAP.DoubleReward], store.Asked);
        game.Click("menu");
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the mission map");

        store.OnPurchaseSuccess(eIAP.DoubleReward);
        game.Frame();
        ReloadProfile();
        Assert.Equal(0, User.coins);
    }

    [Fact]
    public void A_store_answer_for_another_item_while_the_double_reward_waits_doubles_nothing()
    {
        WaitingStore store = WaitingStore.Open();
        (User.coins, User.askForRate) = (0, false);
        Win(coins: 750f);
        game.Click("double for good");

        // The double reward is still unanswered at this point, so a screen that took any success
        // for its own would double to 1500.
        store.OnPurchaseSuccess(eIAP.NoAds);
        game.Wait(3f);
        Assert.True((Completed.reward.Text, User.HasIAP_doublereward) == ("750", false),
            $"Another item bought while the double reward waited showed the reward as {Completed.reward.Text}.");
    }
}
