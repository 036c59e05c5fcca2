using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointScreenTests
{
    private readonly Playthrough game = LandArmedAtTheStation();

    [Fact]
    public void Repair_rearming_and_saving_cost_what_they_show()
    {
        Manager.health = Manager.maxHealth * 0.6f;
        FireTheGunAndOnePod();
        game.OpenTheStation(new StationPrices(Repair: 100, Rearming: 100, Save: 120));
        Assert.Equal(
            ["60%", "40", "37%", "125"],
            new[] { Station.hp_percent, Station.lbl_health_coin, Station.ammo_percent, Station.lbl_ammo_coin }.Select(
                label => label.Text));
        Assert.Equal((Color.Yellow, Color.Yellow), (Station.hp_percent.Color, Station.ammo_percent.Color));

        game.BuyWithExactly(40, "HealthPanel/Money.Button");
        User.coins = 126;
        game.Click("AmmoPanel/Money.Button");
        Assert.Equal((1, "100%", "100%"), (User.coins, Station.hp_percent.Text, Station.ammo_percent.Text));

        game.BuyWithExactly(120, "SavePanel/Money.Button");
        Assert.False(SaveableObject.Saved);
        TakeOff();
        Assert.True(SaveableObject.Saved && Manager.HasSavedOnCheckpoint);
    }

    [Fact]
    public void Time_stands_still_until_take_off_through_a_pause_and_a_visit_to_the_shop()
    {
        game.OpenTheStation();
        game.PressBack();
        Assert.True(Popups.HasPauseGUI());
        game.PressBack();
        game.Click("shop");
        game.PressBack();
        game.Click(Station.hp_percent);
        Assert.Equal((0f, true, false), (Time.Scale, Station.Panel.IsActiveInWorld, Popups.HasPauseGUI()));

        TakeOff();
        Assert.False(SaveableObject.Saved);
    }

    private void TakeOff()
    {
        game.TakeOffFromTheStation();
        Assert.Null(Popups.checkpointGUI);
        Assert.Equal(1f, Time.Scale);
    }
}
