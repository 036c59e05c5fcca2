/*
 * Checks the rules behind the map's markers and the briefing: stars, locks, blinking, dog tags,
 * pictures, rewards and explanations. The tests write progress into User first, then open the map
 * or a briefing and compare what it shows. Two numberings meet here: levels count from 1 with the
 * tutorial as the first, while the "mission n" buttons leave the tutorial out, so mission n is
 * level n + 1.
 */
using static Vellrun.Mission.eMissionMode;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class MapRuleTests
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each one gets a playthrough of its own.
    /// </summary>
    private readonly Playthrough game = new();

    /// <summary>
    /// Looked up at each use, so it follows the map that is open now; there is none until a test
    /// has opened it.
    /// </summary>
    private static SelectMissionGUI Map => CGame.menuLayer.selectMissionGUI!;

    /// <summary>
    /// The bits don't run in the order of the stars: 1 is the middle star, 2 the left and 4 the
    /// right. So 3 = 1 + 2 lights left and middle. With 4 alone the middle star stays dark, yet the
    /// marker still counts as completed, because any bit is enough for that.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, false, false })]
    [InlineData(1, new[] { false, true, false })]
    [InlineData(3, new[] { true, true, false })]
    [InlineData(4, new[] { false, false, true })]
    [InlineData(7, new[] { true, true, true })]
    public void A_marker_shows_in_time_completed_and_without_continues_from_left_to_right(int bits, bool[] shown)
    {
        User.Missionrewards[3] = bits;
        game.OpenMap(reachedLevel: 4);
        SelectMissionItemGUI marker = Marker(3);
        string[] stars = ["left", "middle", "right"];
        Assert.Equal(Named(shown, stars), Named(marker.stars.Select(star => star.IsActive), stars));
        Assert.Equal(bits > 0, marker.completed.IsActive);
        // The comparison with 0 binds tighter than ==, so this reads as IsActive == (bits > 0).
        Assert.True(marker.Node.Find("completed.Image")!.IsActive == bits > 0,
            $"The marker of a mission with stars {bits} {(bits > 0 ? "lacked" : "showed")} the completed disc.");
    }

    /// <summary>
    /// Level 6 needs three stars, and the value 7 stands for three while 3 stands for two. Reaching
    /// level 21 with two stars leaves it locked, and so does holding three stars at level 5; only
    /// both conditions together open it.
    /// </summary>
    [Theory]
    [InlineData(21, 7, false)]
    [InlineData(21, 3, true)]
    [InlineData(5, 7, true)]
    [InlineData(6, 7, false)]
    public void A_marker_is_locked_until_its_level_is_reached_and_its_stars_are_collected(int reachedLevel, int bits,
        bool isLocked)
    {
        const int Level = 6;
        User.Missionrewards[2] = bits;
        game.OpenMap(reachedLevel);
        Assert.Equal(isLocked, Marker(Level).locked.IsActive);
        Assert.Equal($"{GameSettings.GetMission(Level)!.unlockCondition.stars}", Marker(Level).StarsNeeded.Text);
    }

    /// <summary>
    /// With time slowed to a tenth, half a real second is just 0.05 of scaled time, so a blink that
    /// ran on the scaled clock would not have changed between the samples. The colour is read
    /// before each wait, at 0, 0.5 and 1 second.
    /// </summary>
    [Fact]
    public void Only_the_next_mission_blinks_every_half_second_of_real_time()
    {
        game.OpenMap(reachedLevel: 5);
        Time.Scale = 0.1f;
        Picture Glow(int level) => Marker(level).Node.Find("marker")!.Get<Picture>()!;
        var seen = new List<Color>();
        for (int beat = 0; beat < 3; beat++)
        {
            seen.Add(Glow(5).Color);
            game.Wait(0.5f);
        }
        Assert.Equal([Color.White, Color.Green, Color.White], seen);
        Assert.Equal(Color.Clear, Glow(4).Color);
    }

    /// <summary>
    /// The sprite's index is the number of tags found, so three tags on level 4 give sprite 3 and
    /// the untouched level 5 gives sprite 0. The map's own counter shows the total.
    /// </summary>
    [Fact]
    public void A_marker_shows_how_many_of_its_dog_tags_were_found()
    {
        for (int tag = 0; tag < 3; tag++)
            User.RegisterDogtag(4, tag);
        game.OpenMap(reachedLevel: 6);
        Assert.Equal(Map.dogTagSprites[3], Marker(4).Node.Find("dogtag")!.Get<Picture>()!.Sprite);
        Assert.Equal(Map.dogTagSprites[0], Marker(5).Node.Find("dogtag")!.Get<Picture>()!.Sprite);
        Assert.Equal("3", Map.dogtags.Text);
    }

    /// <summary>
    /// The type label must read exactly like the enum member, "Convoj" included. The icon alone
    /// doesn't decide which helicopter is suited: a convoy mission shows the enemy icon and still
    /// prefers the transport.
    /// </summary>
    [Theory]
    [InlineData(1, Mission.eMissionMode.Soldier, "Desert Soldiers photo", "soldier", true)]
    [InlineData(3, Mission.eMissionMode.Cargo, "Desert Cargo photo", "cargo", true)]
    [InlineData(4, SearchAndDestroy, "Desert Strike photo", "enemy", false)]
    [InlineData(6, Convoj, "Desert Convoy photo", "enemy", true)]
    [InlineData(7, Deploy, "Desert Soldiers photo", "soldier", true)]
    [InlineData(9, PrecisionStrike, "Desert Strike photo", "enemy", false)]
    [InlineData(10, Escort, "Desert Escort photo", "convoy", false)]
    [InlineData(11, Build, "Desert Build photo", "cargo", true)]
    [InlineData(13, AttackSupply, "Desert Convoy photo", "enemy", false)]
    [InlineData(14, CloseAirSupport, "Desert Defence photo", "convoy", false)]
    [InlineData(17, DeployFastRope, "Taiga FastRope photo", "soldier", true)]
    public void The_briefing_pictures_the_kind_of_mission_and_the_helicopter_that_suits_it(int mission, Mission.eMissionMode mode,
        string photo, string icon, bool suitsTransport)
    {
        game.Brief(mission, reachedLevel: mission + 1);
        var icons = new Dictionary<string, Node>
        {
            ["soldier"] = Briefing.icon_soldier,
            ["cargo"] = Briefing.icon_cargo,
            ["enemy"] = Briefing.icon_enemy,
            ["convoy"] = Briefing.icon_convoy,
        };
        Assert.Equal($"{mode}", Briefing.Type.Text);
        Assert.Equal(photo, Briefing.Photo.Sprite!.Texture.Name);
        // Collecting the active icons into a list also fails the test when a second icon is left
        // on.
        Assert.Equal([icon], icons.Where(entry => entry.Value.IsActive).Select(entry => entry.Key));
        Figures.Expect(("the transport is marked as suited", suitsTransport, Briefing.TransportPreferredIcon.IsActive),
            ("the attack helicopter is marked as suited", !suitsTransport, Briefing.AttackPreferredIcon.IsActive));
    }

    /// <summary>
    /// In the first case level 3 lies beyond the reached level 2. In the second the level is
    /// reached but no stars are held, and the title is left out of the table because it carries the
    /// number of missing stars.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "UNLOCK_PREV_LEVEL_TITLE", "UNLOCK_PREV_LEVEL_DESCRIPTION")]
    [InlineData(6, 6, null, "NEED_MORE_STARS_DESCRIPTION")]
    public void A_locked_marker_explains_what_is_lacking(int reachedLevel, int level, string? titleKey, string textKey)
    {
        game.OpenMap(reachedLevel);
        game.Click($"mission {level - 1}");
        Assert.Equal(Localization.Localize(textKey), Popups.dialogGUI!.descriptionLabel.Text);
        if (titleKey is not null)
            Assert.Equal(Localization.Localize(titleKey), DialogTitle);
    }

    /// <summary>
    /// Mission 10 is level 11: with level 11 reached it is still to be won, with level 12 it has
    /// been won already.
    /// </summary>
    [Theory]
    [InlineData(11, "REWARD")]
    [InlineData(12, "REPLAY_REWARD")]
    public void The_briefing_calls_the_reward_of_a_mission_won_before_a_replay_reward(int reachedLevel, string key)
    {
        game.Brief(10, reachedLevel);
        Assert.Equal(Localization.Localize(key), Briefing.RewardText.Text);
    }

    [Fact]
    public void The_back_key_closes_the_briefing_and_start_shows_the_loading_screen()
    {
        game.OpenMap(reachedLevel: 3);
        game.Click("mission 2");
        game.PressBack();
        Assert.Null(Popups.mssionDetailsGUI);
        Assert.NotNull(game.FindButton("mission 2"));

        game.Click("mission 2");
        game.Click("start");
        Assert.NotNull(Popups.loadingGUI);
    }

    /// <summary>
    /// The limit is written as minutes and seconds, so 02:05 is 125 seconds.
    /// </summary>
    [Fact]
    public void The_briefing_gives_the_time_limit_in_minutes_and_the_checkpoints()
    {
        game.Brief(10, reachedLevel: 11);
        Figures.Expect(("the time limit", "02:05", Briefing.timeLimit.Text),
            ("the number of checkpoints", "0", Briefing.CheckpointAmmount.Text),
            ("the number of targets", "x3", Briefing.TargetCount!.Text));
    }

    /// <summary>
    /// The tutorial's briefing comes straight from the start button, while mission 1 is reached
    /// through the map. The number in the title is the mission's, not the level's.
    /// </summary>
    [Theory]
    [InlineData(true, "MISSION_0")]
    [InlineData(false, "MISSION_1")]
    public void Only_a_mission_after_the_tutorial_is_briefed_with_a_reward_and_a_time_limit(bool isTutorial, string storyKey)
    {
        if (isTutorial)
            game.Click("start");
        else
        {
            game.OpenMap(reachedLevel: 3);
            game.Click("mission 1");
        }
        Assert.Equal(
            isTutorial ? Localization.Localize("TUTORIAL") : string.Format(Localization.Localize("MISSION_TITLE"), 1),
            Briefing.Title.Text);
        Assert.Equal(Localization.Localize(storyKey), Briefing.Description.Text);
        Figures.Expect(("the reward is shown", !isTutorial, Briefing.Node.Find("Folder/Reward")!.IsActive),
            ("the time limit is shown", !isTutorial, Briefing.Node.Find("Folder/Time")!.IsActive));
    }

    /// <summary>
    /// The list starts at 0 with the tutorial's marker, so level 6, which is mission 5, is at index
    /// 5.
    /// </summary>
    private static SelectMissionItemGUI Marker(int level) => Map.selectMissionItemGUIs[level - 1];
}
