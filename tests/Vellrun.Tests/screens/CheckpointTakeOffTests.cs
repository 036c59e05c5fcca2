/*
 * Checks the hand-over between the station and the flight display, which is hidden while the panel
 * is open and must show the right coins after take-off.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointTakeOffTests
{
    [Fact]
    public void The_open_station_hides_the_flight_display_and_take_off_shows_the_coins_left_at_once()
    {
        Playthrough game = LandArmedAtTheStation();
        (User.coins, Manager.CollectedCoins) = (1200, 100);
        Manager.health = Manager.maxHealth * 0.5f;
        game.OpenTheStation(StationPrices.Hundreds);
        Assert.False(Manager.hud.Node.GetInChildren<Canvas>()!.IsEnabled, "the flight display still showed over the open station");
        game.Click("HealthPanel/Money.Button");

        game.TakeOffFromTheStation();
        Assert.Null(Popups.checkpointGUI);
        // A single frame is allowed for the label: 1200 + 100 coins less 50 for half the health
        // leaves 1250.
        game.Frame();
        Assert.Equal("1250", Manager.hud.coinLabel!.Text);
    }
}
