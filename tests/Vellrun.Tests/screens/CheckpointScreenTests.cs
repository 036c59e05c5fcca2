/*
 * Follows the coins, the save and the clock through a whole stay at the station. Both tests start
 * from the same landing and end through TakeOff, which checks that the panel is gone and time runs
 * again before they look at the save.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointScreenTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so neither test sees the other's
    /// landing.
    /// </summary>
    private readonly Playthrough game = LandArmedAtTheStation();

    [Fact]
    public void Repair_rearming_and_saving_cost_what_they_show()
    {
        // Health at 60% leaves 40% to repair, which at 100 for a full repair costs 40 coins.
        Manager.health = Manager.maxHealth * 0.6f;
        FireTheGunAndOnePod();
        game.OpenTheStation(new StationPrices(Repair: 100, Rearming: 100, Save: 120));
        Assert.Equal(
            ["60%", "40", "37%", "125"],
            new[] { Station.hp_percent, Station.lbl_health_coin, Station.ammo_percent, Station.lbl_ammo_coin }.Select(
                label => label.Text));
        Assert.Equal("health 60% in yellow, ammunition 37% in yellow",
            $"health {Read(Station.hp_percent)}, ammunition {Read(Station.ammo_percent)}");

        game.BuyWithExactly(40, "HealthPanel/Money.Button");
        // One coin more than the 125 shown, so the single coin left proves that the charge equals
        // the label.
        User.coins = 126;
        game.Click("AmmoPanel/Money.Button");
        Assert.Equal("1 coin left, health 100%, ammunition 100%",
            $"{User.coins} coin left, health {Station.hp_percent.Text}, ammunition {Station.ammo_percent.Text}");

        game.BuyWithExactly(120, "SavePanel/Money.Button");
        // Paying only books the save, which is taken at the take-off.
        Assert.False(SaveableObject.Saved, "The paid save was taken before the take-off.");
        TakeOff();
        Assert.True(SaveableObject.Saved && Manager.HasSavedOnCheckpoint, "The paid save was not taken at the take-off.");
    }

    [Fact]
    public void Time_stands_still_until_take_off_through_a_pause_and_a_visit_to_the_shop()
    {
        game.OpenTheStation();
        game.PressBack();
        Assert.True(Popups.HasPauseGUI(), "The back key at the station did not pause.");
        game.PressBack();
        game.Click("shop");
        game.PressBack();
        // This click lands on a label rather than a button, and the station must neither take off
        // nor start the clock.
        game.Click(Station.hp_percent);
        Assert.True(Time.Scale == 0f && Station.Panel.IsActiveInWorld && !Popups.HasPauseGUI(),
            $"Back at the station time ran at {Time.Scale}, the panel was {(Station.Panel.IsActiveInWorld ? "open" : "closed")} "
            + $"and the pause {(Popups.HasPauseGUI() ? "open" : "closed")}.");

        // The same take-off as after a paid save, so only the missing payment can explain that
        // nothing is saved.
        TakeOff();
        Assert.False(SaveableObject.Saved, "A take-off without paying saved the checkpoint.");
    }

    private void TakeOff()
    {
        game.TakeOffFromTheStation();
        Assert.True(Popups.checkpointGUI is null && Time.Scale == 1f,
            $"After the take-off the station was {(Popups.checkpointGUI is null ? "closed" : "open")} and time ran at {Time.Scale}.");
    }
}
