/*
 * Checks the rules behind what the result screens show and ask: unlocked items, the doubled
 * reward, stars, times, causes of failure, and the question before a restart. Tests start through
 * Begin, or through a Sortie of their own where the loadout matters, then set the static User or
 * Manager and finally win or lose. Expected texts go through Localization with the same keys as
 * the screen, so they follow the language the game runs in.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ResultRuleTests
{
    [Theory]
    [InlineData(2, false, true, true)]
    [InlineData(2, true, false, true)]
    [InlineData(4, false, false, false)]
    public void A_mission_that_unlocks_something_shows_it_once_and_tells_the_hangar(int mission, bool isReplay,
        bool isShown, bool isLevelUp)
    {
        Begin();
        // Starts as the opposite of the expected value, so a win that leaves the flag alone fails.
        // Mission 2 has to turn false into true, on a replay too, and mission 4, which unlocks
        // nothing, has to turn true into false.
        User.IsJustLevelUp = !isLevelUp;
        Win(mission, isReplay: isReplay);
        Assert.Equal(isShown, Completed.UnlockPanel.IsActive);
        Assert.Equal(isLevelUp, User.IsJustLevelUp);
    }

    [Fact]
    public void A_helicopter_and_a_weapon_unlocked_together_take_turns_every_second_even_with_time_stopped()
    {
        Playthrough game = Begin();
        // With the scale at 0 scaled time stands still, so the names can take turns only if the
        // screen counts unscaled time.
        Time.Scale = 0f;
        Win(6);
        string helicopter = Localization.Localize(GameSettings.GetHelicopterInfo(HelicopterInfo.eType.Cobra)!.Name);
        string weapon = Localization.Localize(GameSettings.GetWeaponInfo(WeaponInfo.eType.Gunpod)!.Name);
        var seen = new List<string>();
        for (int second = 0; second < 3; second++)
        {
            // Samples fall at 0.5, 1.5 and 2.5 seconds, midway between the changes at 1 and 2, so
            // a frame more or less does not alter what is seen.
            game.Wait(0.5f);
            seen.Add(Completed.UnlockName.Text);
            game.Wait(0.5f);
        }
        Assert.Equal([helicopter, weapon, helicopter], seen);
    }

    [Fact]
    public void The_owned_double_reward_books_the_second_share_at_once_and_counts_to_twice_the_reward()
    {
        Playthrough game = Begin();
        (User.HasIAP_doublereward, User.coins) = (true, 0);
        // Stores the zero, so that the 750 read back after the win is exactly what the win added
        // to the stored profile.
        User.Save();
        Win(1, coins: 750f);
        ReloadProfile();
        Assert.Equal(750, User.coins);
        game.Wait(0.25f);
        // The doubled reward of 1500 is counted at 4000 a second, so 0.25 seconds give about 1000;
        // at the 400 a second of a plain 750 it would be about 100.
        Assert.InRange(int.Parse(Completed.reward.Text), 900, 1100);
        game.Wait(0.2f);
        // 1500 needs 0.375 seconds at that rate and 0.45 have passed, so the count has ended.
        Assert.Equal("1500", Completed.reward.Text);
        Assert.False(Completed.btn_double.Node.IsActive || Completed.btn_iapdouble.Node.IsActive,
            "The result still offered to double a reward that was doubled already.");
    }

    /// <summary>
    /// Each star is one bit: 1 is the first, 2 the second and 4 the third, so 5 is 1 + 4 and shows
    /// the first and third without the second.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { true, false, false })]
    [InlineData(3, new[] { true, true, false })]
    [InlineData(5, new[] { true, false, true })]
    [InlineData(7, new[] { true, true, true })]
    public void The_stars_are_those_earned(int bits, bool[] shown)
    {
        Begin();
        User.CurrentMissionrewards = bits;
        Win(1);
        string[] stars = ["first", "second", "third"];
        // Named turns the flags into the names of those that are set, so a failure reads as star
        // names and not as a row of booleans.
        Assert.Equal(Named(shown, stars), Named(Completed.stars.Select(star => star.IsActive), stars));
        Assert.True(Completed.Completed.IsActive && Completed.NoDeath.IsActive,
            "The stars for completing and for flying without a loss were not shown.");
    }

    [Fact]
    public void The_times_are_shown_in_whole_minutes_and_seconds()
    {
        Begin();
        // 125.9 seconds must show as 2 and 5: the fraction is cut off, not rounded up to 6. The 1
        // minute 20 of the target is not passed in here but belongs to the mission.
        Win(seconds: 125.9f, best: 61f);
        Assert.Equal(
            [Clock("CURRENT_TIME_FORMAT", 2, 5), Clock("BEST_TIME_FORMAT", 1, 1), Clock("TARGET_TIME_FORMAT", 1, 20)],
            new[] { Completed.time, Completed.bestTime, Completed.targetTime }.Select(label => label.Text));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_restart_from_the_won_mission_asks_first_unless_fuel_is_unlimited(bool isUnlimited, bool asks)
    {
        Playthrough game = Begin();
        (User.HasIAP_fuel, User.askForRate) = (isUnlimited, false);
        Win(1);
        game.Click("restart");
        // When nothing is asked there is no dialog, and the null-conditional access yields the
        // null expected in that row.
        Assert.Equal(asks ? Localization.Localize("RESTART_DESC") : null, Popups.dialogGUI?.descriptionLabel.Text);
        // While the question stands the result screen stays open beneath it; without a question
        // the press closes it at once.
        Assert.Equal(!asks, Popups.missionCompletedGUI is null);
    }

    [Theory]
    [InlineData(GameManager.eDeathType.crash)]
    [InlineData(GameManager.eDeathType.shotDown)]
    [InlineData(GameManager.eDeathType.water)]
    [InlineData(GameManager.eDeathType.convoyleft)]
    [InlineData(GameManager.eDeathType.FriendlyBuildingsDestroyed)]
    public void The_failed_screen_names_the_cause(GameManager.eDeathType cause)
    {
        Playthrough game = Begin();
        game.LoseTo(cause);
        // The key is built from the name of the enum value, as in MISSION_FAILED_crash, so
        // renaming a value also changes the key that is looked up.
        Assert.Equal(Localization.Localize($"MISSION_FAILED_{cause}"), Popups.missionFailedGUI!.lbl_deathType.Text);
    }

    [Fact]
    public void With_fuel_left_the_way_to_the_map_asks_nothing()
    {
        Playthrough game = Begin();
        (User.Lifes, User.askedForNotification, User.askForRate) = (1, true, false);
        Win(1);
        game.Click("menu");
        // The notification question goes with an empty tank; one unit of fuel is left here, and
        // the profile says it was asked before.
        Assert.Null(Popups.NotificationGUI);
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the map");
    }

    [Fact]
    public void A_restart_after_a_checkpoint_save_asks_first_and_back_stays()
    {
        Playthrough game = Begin();
        // The flag alone, with no state saved at a safe zone, is enough to bring up the question
        // with the checkpoint wording.
        Manager.HasSavedOnCheckpoint = true;
        game.LoseTo(GameManager.eDeathType.crash);
        game.Click("restart");
        ExpectDialog(Localization.Localize("RESTART_TITLE"), Localization.Localize("RESTART_DESC_CP"));
        game.Click(Localization.Localize("back"));
        Assert.NotNull(Popups.missionFailedGUI);
        Assert.Equal(GameManager.eState.failed, Manager.State);
    }

    [Fact]
    public void A_restart_after_a_failure_keeps_the_helicopter_that_was_flown()
    {
        var game = new Playthrough();
        new Sortie(4) { Refit = loadout => loadout with { Helicopter = HelicopterInfo.eType.Sokol } }.Begin(game);
        GameManager flown = Manager;
        game.LoseTo(GameManager.eDeathType.crash);
        game.Click("restart");
        // A loss with no checkpoint saved restarts without a question, unlike the restart after a
        // win.
        Assert.Null(DialogTitle);
        game.WaitUntil(() => Manager != flown && CGame.menuLayer.StartGameGUI is not null, "the hangar of the restart");
        // Manager is the new instance by now, so the type has to have been carried over from the
        // flight that was lost.
        Assert.Equal(HelicopterInfo.eType.Sokol, Manager.helicopter.Type);
    }

    private static string Clock(string key, int minutes, int seconds) =>
        string.Format(Localization.Localize(key), minutes, seconds);

    private static Playthrough Begin() => new Sortie(1).Begin(Playthrough.CreateLaunch());
}
