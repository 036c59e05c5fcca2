using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class MapBriefingTests
{
    private readonly Playthrough game = new();

    [Theory]
    [InlineData(false, "back", GUI_back)]
    [InlineData(false, "mission 1", GUI)]
    [InlineData(true, "back", GUI_back)]
    [InlineData(true, "start", GUI)]
    public void Each_button_of_the_map_and_the_briefing_answers_with_its_sound(bool inBriefing, string button,
        SoundManager.eSoundType sound)
    {
        OpenMap(reachedLevel: 3);
        if (inBriefing)
            game.Click("mission 1");
        Assert.True(game.ClickIsHeard(button, sound), $"The {button} button was silent.");
    }

    [Fact]
    public void Back_from_the_map_is_the_main_menu()
    {
        OpenMap(reachedLevel: 3);
        game.Click("back");
        Assert.Null(CGame.menuLayer.selectMissionGUI);
        Assert.NotNull(CGame.menuLayer.mainMenuGUI);
        Assert.NotNull(game.FindButton("start"));
    }

    [Fact]
    public void A_mission_after_the_tutorial_is_briefed_with_its_reward_and_time_limit()
    {
        OpenMap(reachedLevel: 3);
        game.Click("mission 1");
        Assert.True(Briefing.Node.Find("Folder/Reward")!.IsActive && Briefing.Node.Find("Folder/Time")!.IsActive,
            "the briefing hid the reward or the time limit");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_offers_achievements_and_leaderboards_only_with_the_game_services(bool isSignedIn)
    {
        if (isSignedIn)
            PluginManager.social = new SocialManager(new() { [eSocialAdapter.Test] = new SocialAdapterEditor() });
        OpenMap(reachedLevel: 3);
        game.Wait(0.1f);
        Assert.Equal((isSignedIn, isSignedIn), (game.FindButton("achievements") is not null, game.FindButton("leaderboards") is not null));
    }

    private void OpenMap(int reachedLevel)
    {
        (User.ActLevel, User.LastLevelPlayed, Tutorial.WasPlayed) = (reachedLevel, reachedLevel, true);
        game.Click("start");
    }
}
