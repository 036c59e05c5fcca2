/*
 * Plays through the map as a player would: reading why missions are locked, dragging the map,
 * starting a mission and seeing how many stars a marker asks for. Missions are one behind levels,
 * so the "mission 1" button starts level 2.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class MapTests
{
    private readonly Playthrough game = new();

    [Fact]
    public void The_map_opens_on_the_last_mission_tells_why_others_are_locked_and_stays_where_it_is_dragged()
    {
        game.OpenMap(reachedLevel: 21);
        // Mission 21 is level 22, one past the reached level, so the missing win is explained
        // first. Mission 20 is level 21, which is reached and lacks only stars.
        game.Click("mission 21");
        Assert.Equal(Localization.Localize("UNLOCK_PREV_LEVEL_TITLE"), DialogTitle);
        game.PressBack();

        // The value 7 means three stars, which is why the title must end with the needed number
        // less 3.
        User.Missionrewards[2] = 7;
        game.Click("mission 20");
        Assert.EndsWith($" {GameSettings.GetMission(21)!.unlockCondition.stars - 3}", DialogTitle);
        game.PressBack();

        game.Drag(new Vector2(100f, 300f), new Vector2(1200f, 300f));
        // The long wait would give the map time to spring back to the last mission, which must not
        // happen.
        game.Wait(5f);
        Assert.Null(game.FindButton("mission 20"));
    }

    /// <summary>
    /// Mission 1 pays in full while level 2 is the furthest reached, and a quarter once it has been
    /// won; the doubled reward turns that quarter into a half.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1f)]
    [InlineData(3, false, 0.25f)]
    [InlineData(3, true, 0.5f)]
    public void The_briefing_shows_the_reward_that_will_be_paid_and_starts_its_mission(int reachedLevel, bool isDoubled,
        float share)
    {
        User.HasIAP_doublereward = isDoubled;
        game.OpenMap(reachedLevel);
        game.Click("mission 1");
        Assert.Equal($"{GameSettings.GetMission(2)!.RewardComplete * share}", Popups.mssionDetailsGUI!.RewardAmmount.Text);
        game.Click("start");
        game.WaitUntil(() => CGame.menuLayer.StartGameGUI is not null, "the hangar");
        Assert.Equal(2, Manager.mission.Level);
    }

    [Fact]
    public void A_marker_asks_for_stars_only_while_they_are_lacking()
    {
        (User.ActLevel, User.LastLevelPlayed, Tutorial.WasPlayed) = (4, 4, true);
        User.Missionrewards[2] = 7;
        game.Click("start");

        // Missions 4, 5 and 6 need 1, 3 and 5 stars; three are held, and none of the three is reached yet.
        List<SelectMissionItemGUI> markers = CGame.menuLayer.selectMissionGUI!.selectMissionItemGUIs;
        Assert.Equal("mission 6", Named(new[] { 4, 5, 6 }.Select(mission => markers[mission].StarsNeeded.Node.IsActiveInWorld),
            "mission 4", "mission 5", "mission 6"));
    }
}
