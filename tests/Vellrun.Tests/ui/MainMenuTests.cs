using static Vellrun.Localization;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class MainMenuTests
{
    private readonly Playthrough game = new();

    private static MainMenuGUI Menu => CGame.menuLayer.mainMenuGUI!;

    [Fact]
    public void Without_the_consent_start_only_shows_the_tip_and_with_it_start_goes_on()
    {
        game.Click("accept privacy");
        game.Click("start");
        Assert.True(CGame.menuLayer.mainMenuGUI is not null && game.Shows(Localize("CONSENT_TIP")),
            "Start without the consent did more than show the tip.");
        Assert.Null(Popups.mssionDetailsGUI);

        game.Click("accept privacy");
        game.Click("start");
        Assert.NotNull(Popups.mssionDetailsGUI);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Start_leads_to_the_tutorial_briefing_and_back_until_the_tutorial_is_played_and_then_to_the_map(bool played)
    {
        Tutorial.WasPlayed = played;
        game.Click("start");
        game.Wait(0.2f);
        Assert.Equal((!played, played), (Popups.mssionDetailsGUI is not null, CGame.menuLayer.selectMissionGUI is not null));
        Assert.Equal(!played, CGame.menuLayer.mainMenuGUI is not null);
        if (played)
            return;
        game.Tap(DesktopKey.Escape);
        game.Wait(0.2f);
        Assert.NotNull(game.FindButton("start"));
    }

    [Theory]
    [InlineData(0, false, "0/10", "red", true)]
    [InlineData(3, false, "3/10", "yellow", true)]
    [InlineData(4, false, "4/10", "white", true)]
    [InlineData(10, false, "10/10", "white", false)]
    [InlineData(2, true, "§", "white", false)]
    public void The_fuel_shows_its_count_in_the_colour_of_its_level_from_the_start_and_the_time_to_the_next_unit(
        int units, bool unlimited, string text, string colour, bool timerShows)
    {
        (User.Lifes, User.HasIAP_fuel, User.NextLifeDate) = (units, unlimited, Clock.Now.AddSeconds(3547.6));
        CGame.menuLayer.ShowMainMenuGUI();
        game.Wait(0.1f);
        Color expected = colour switch { "red" => Color.Red, "yellow" => Color.Yellow, _ => Color.White };
        Assert.Equal((text, expected), (Menu.Lifes.Text, Menu.Lifes.Color));
        Assert.Equal(timerShows, Menu.Timeleft.Node.IsActiveInWorld);
        if (timerShows)
            Assert.Equal("59:07", Menu.Timeleft.Text);
    }

    [Fact]
    public void Fuel_and_coins_that_change_while_the_menu_is_open_are_shown_at_once()
    {
        (User.Lifes, User.HasIAP_fuel) = (0, false);
        CGame.menuLayer.ShowMainMenuGUI();
        foreach ((int units, Color colour) in ((int, Color)[])[(1, Color.Yellow), (4, Color.White), (0, Color.Red)])
        {
            (User.Lifes, User.coins) = (units, 100 + units);
            game.Frame();
            Assert.Equal(($"{units}/10", colour, $"{100 + units}"), (Menu.Lifes.Text, Menu.Lifes.Color, Menu.Money.Text));
        }
    }
}
