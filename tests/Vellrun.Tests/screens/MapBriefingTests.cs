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
        game.OpenMap(reachedLevel: 3);
        if (inBriefing)
            game.Click("mission 1");
        Assert.True(game.ClickIsHeard(button, sound), $"The {button} button was silent.");
    }

    [Fact]
    public void Back_from_the_map_is_the_main_menu()
    {
        game.OpenMap(reachedLevel: 3);
        game.Click("back");
        Assert.Null(CGame.menuLayer.selectMissionGUI);
        Assert.NotNull(CGame.menuLayer.mainMenuGUI);
        Assert.NotNull(game.FindButton("start"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_offers_achievements_and_leaderboards_only_with_the_game_services(bool isSignedIn)
    {
        if (isSignedIn)
            PluginManager.social = new SocialManager(new() { [eSocialAdapter.Test] = new SocialAdapterEditor() });
        game.OpenMap(reachedLevel: 3);
        game.Wait(0.1f);
        Assert.Equal((isSignedIn, isSignedIn), (game.FindButton("achievements") is not null, game.FindButton("leaderboards") is not null));
    }
}
