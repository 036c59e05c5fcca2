/*
 * Checks the main menu's start button and its fuel and coin display. The start tests click through
 * a fresh playthrough and look at which screen is open afterwards. The display tests write to the
 * user's data directly and compare the labels, in the menu or the hangar, with the expected text
 * and colour.
 */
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
        // The consent is given when the game starts, so this first click withdraws it and the
        // second one below gives it back.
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
        Figures.Expect(("the tutorial's briefing is open", !played, Popups.mssionDetailsGUI is not null),
            ("the map is open", played, CGame.menuLayer.selectMissionGUI is not null));
        // The briefing opens over the main menu, which stays, while the map replaces it.
        Assert.Equal(!played, CGame.menuLayer.mainMenuGUI is not null);
        if (played)
            return;
        game.Tap(DesktopKey.Escape);
        game.Wait(0.2f);
        Assert.NotNull(game.FindButton("start"));
    }

    /// <summary>
    /// Red stands for 0, yellow still for 3 and white from 4. Unlimited fuel is white whatever the
    /// count, and the timer is hidden when the fuel is full or unlimited.
    /// </summary>
    [Theory]
    [InlineData("menu", 0, false, "0/10", "red", true)]
    [InlineData("menu", 3, false, "3/10", "yellow", true)]
    [InlineData("menu", 4, false, "4/10", "white", true)]
    [InlineData("menu", 10, false, "10/10", "white", false)]
    [InlineData("menu", 2, true, "§", "white", false)]
    [InlineData("hangar", 0, false, "0/10", "red", true)]
    [InlineData("hangar", 3, false, "3/10", "yellow", true)]
    [InlineData("hangar", 4, false, "4/10", "white", true)]
    [InlineData("hangar", 10, false, "10/10", "white", false)]
    [InlineData("hangar", 4, true, "§", "white", false)]
    public void The_fuel_shows_its_count_in_the_colour_of_its_level_and_the_time_to_the_next_unit_in_the_menu_and_the_hangar(
        string screen, int units, bool unlimited, string text, string colour, bool timerShows)
    {
        // 3547.6 seconds are 59 minutes and 7.6 seconds, shown as 59:07; the extra 0.6 lets the
        // short wait pass without the display dropping to 59:06.
        if (screen == "hangar")
            new Sortie(1).OpenHangar(game);
        (User.Lifes, User.HasIAP_fuel, User.NextLifeDate) = (units, unlimited, Clock.Now.AddSeconds(3547.6));
        if (screen == "menu")
            CGame.menuLayer.ShowMainMenuGUI();
        game.Wait(0.1f);
        (Label fuel, Label timer) = screen == "menu" ? (Menu.Lifes, Menu.Timeleft) : (Hangar.LifesLabel, Hangar.TimeLabel);
        Figures.Expect(("the fuel shown", text, fuel.Text), ("its colour", colour, Shade(fuel.Color)));
        Assert.Equal(timerShows, timer.Node.IsActiveInWorld);
        if (timerShows)
            Assert.Equal("59:07", timer.Text);
    }

    [Fact]
    public void Fuel_and_coins_that_change_while_the_menu_is_open_are_shown_at_once()
    {
        (User.Lifes, User.HasIAP_fuel) = (0, false);
        CGame.menuLayer.ShowMainMenuGUI();
        // Starting from 0, the counts 1, 4 and 0 change the colour at each step, so a label that
        // isn't refreshed is caught.
        foreach ((int units, Color colour) in ((int, Color)[])[(1, Color.Yellow), (4, Color.White), (0, Color.Red)])
        {
            (User.Lifes, User.coins) = (units, 100 + units);
            // A single frame is allowed, and the menu is not opened again.
            game.Frame();
            Figures.Expect(("the fuel shown", $"{units}/10", Menu.Lifes.Text),
                ("its colour", Shade(colour), Shade(Menu.Lifes.Color)),
                ("the coins shown", $"{100 + units}", Menu.Money.Text));
        }
    }
}
