/*
 * Checks how the result screens book a doubled reward, judge the time limit, go on after a
 * question and offer to continue. The field begins mission 1 in a new launch for each case. Tests
 * that concern money set the coins to 0 before Win, so the balance afterwards is the amount
 * booked.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ResultTests
{
    private readonly Playthrough game = new Sortie(1).Begin(Playthrough.CreateLaunch());

    [Fact]
    public void The_video_books_the_whole_reward_once_even_while_it_is_still_counted_up()
    {
        User.coins = 0;
        // At 20000 a second this takes at least 10 seconds to count up, so the count is still
        // running when the video ends.
        Win(coins: 200000f);
        game.WatchVideo("double");
        Assert.NotEqual("200000", Popups.missionCompletedGUI!.reward.Text);
        game.Click("no");
        ReloadProfile();
        // The stored profile must hold the full second share by now, neither the part counted so
        // far nor the share twice.
        Assert.Equal(200000, User.coins);
        Assert.Null(game.FindButton("double"));
    }

    [Fact]
    public void The_double_reward_of_the_store_counts_for_this_mission_too()
    {
        game.GoOnline();
        User.coins = 0;
        Win(coins: 750f);
        game.Click("double for good");
        game.WaitUntil(() => game.Shows("1500"), "the doubled count");
        // The label reaches 1500 while the profile gains 750, because the purchase books the
        // second share alone.
        Figures.Expect(("coins in the profile", 750, User.coins), ("the double reward is owned", true, User.HasIAP_doublereward));
        Assert.Null(game.FindButton("double"));
    }

    /// <summary>
    /// The limit is inclusive: a flight of exactly TimeLimit seconds earns the mark, and a tenth of
    /// a second more loses it.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.1f, false)]
    public void The_time_limit_is_kept_up_to_its_last_moment(float secondsOver, bool isMarked)
    {
        Assert.Equal(isMarked, Win(seconds: Manager.mission.TimeLimit + secondsOver).TimeLimit.IsActive);
    }

    [Fact]
    public void Rating_later_goes_on_to_the_restart_that_was_asked_for()
    {
        // Zero makes the rating due, so it comes up before the restart question; answering later
        // must lead on to that question and not drop the restart.
        User.nextRateAsk = 0;
        Win();
        game.Click("restart");
        game.Click("later");
        Assert.Equal(Localization.Localize("RESTART_TITLE"), DialogTitle);
    }

    [Theory]
    [InlineData("给 Vellrun II 评分", 0, 5)]
    [InlineData("激活通知？", 3, 0)]
    public void An_ask_that_is_hidden_in_Chinese_does_not_block_the_way_to_the_map(string title, int nextRateAsk, int fuel)
    {
        (User.nextRateAsk, User.Lifes) = (nextRateAsk, fuel);
        Win();
        game.Click("menu");
        (Popups.RateGUI ?? Popups.NotificationGUI)!.titleLabel.Text = title;
        // No button is pressed after the title is set, so the popup has to let the route go on by
        // itself. In the first row it is the rating, due at 0; in the second the notification
        // question of an empty tank.
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the map");
    }

    [Theory]
    [InlineData(GameManager.eDeathType.shotDown, true)]
    [InlineData(GameManager.eDeathType.convoyleft, false)]
    public void Continuing_in_place_is_offered_only_when_the_objective_still_stands(GameManager.eDeathType cause, bool isOffered)
    {
        game.LoseTo(cause);
        Assert.Equal(isOffered, game.FindButton("continue") is not null);
        // No state was saved at a safe zone, so a return to the checkpoint is not offered for
        // either cause.
        Assert.Null(game.FindButton("last_checkpoint"));
    }
}
