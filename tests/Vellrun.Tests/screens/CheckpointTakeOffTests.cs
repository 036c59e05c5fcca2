using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointTakeOffTests
{
    private readonly Playthrough game =
        new Airfield(new Sortie(9) { Refit = loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] } }).Game;

    [Fact]
    public void The_open_station_hides_the_flight_display_and_take_off_shows_the_coins_left_at_once()
    {
        Manager.health = Manager.maxHealth * 0.5f;
        OpenPanel();
        Assert.False(Manager.hud.Node.GetInChildren<Canvas>()!.IsEnabled, "the flight display still showed over the open station");
        game.Click("HealthPanel/Money.Button");

        game.Click(Station.TakeOFFButtons[0].Box.OnScreen.Centre);
        Assert.Null(Popups.checkpointGUI);
        game.Frame();
        Assert.Equal(Wording.Number(Supplies.CoinTotal), Manager.hud.coinLabel!.Text);
    }

    private void OpenPanel()
    {
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
    }
}
