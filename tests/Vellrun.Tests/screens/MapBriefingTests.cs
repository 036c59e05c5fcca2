/*
 * Checks the buttons of the map and the briefing and what they put on the screen: the sounds, the
 * way back to the main menu, the places of the briefing's cards and the buttons that depend on the
 * game services. Each test opens the map or a briefing on its own playthrough and reads the result
 * from the screen.
 */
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

    /// <summary>
    /// Neighbouring cards stand 176 apart, as 76 + 176 = 252. The tutorial hides Time and Reward,
    /// so Checkpoints moves up from 604 to 428 instead of leaving a gap.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "Objective at 76", "Suited at 252", "Time at 428", "Checkpoints at 604", "Reward at 780" })]
    [InlineData(true, new[] { "Objective at 76", "Suited at 252", "Checkpoints at 428" })]
    public void The_cards_of_a_briefing_that_shows_them_all_or_hides_some_stand_side_by_side_with_no_empty_place(
        bool isTutorial, string[] cards)
    {
        (Device.Current.ScreenWidth, Device.Current.ScreenHeight) = (1024, 768);
        // On a new profile the start button leads straight to the tutorial's briefing, without the
        // map.
        if (isTutorial)
            game.Click("start");
        else
            game.Brief(1, reachedLevel: 3);
        game.Wait(0.1f);
        string[] names = ["Objective", "Suited", "Time", "Checkpoints", "Reward"];
        string[] shown =
        [
            .. from name in names
            let card = Briefing.Node.Find($"Folder/{name}")!
            where card.IsActiveInWorld
            select $"{name} at {card.Box.OnScreen.Min.X:0}",
        ];
        Assert.Equal(cards, shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_offers_achievements_and_leaderboards_only_with_the_game_services(bool isSignedIn)
    {
        // The services are put in place before the map opens, so that it finds them when it
        // decides which buttons to offer.
        if (isSignedIn)
            PluginManager.social = new SocialManager(new() { [eSocialAdapter.Test] = new SocialAdapterEditor() });
        game.OpenMap(reachedLevel: 3);
        game.Wait(0.1f);
        Figures.Expect(("achievements can be pressed", isSignedIn, game.FindButton("achievements") is not null),
            ("leaderboards can be pressed", isSignedIn, game.FindButton("leaderboards") is not null));
    }
}
