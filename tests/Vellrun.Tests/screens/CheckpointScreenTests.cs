using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointScreenTests
{
    private readonly Playthrough game =
        new Airfield(new Sortie(9) { Refit = loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] } }).Game;

    [Fact]
    public void Repair_rearming_and_saving_cost_what_they_show()
    {
        Manager.health = Manager.maxHealth * 0.6f;
        Manager.mainWeapons[0].CurrentAmmo /= 4;
        Manager.wingInnerWeapons[0].CurrentAmmo = 0;
        OpenPanel();

        // Three quarters of the nose gun's rounds and half of the rockets are missing.
        (int repair, int rearming) = (Station.healthPrice * 2 / 5, Station.ammoPrice * 5 / 4);
        Assert.Equal(
            ["60%", $"{repair}", "37%", $"{rearming}"],
            new[] { Station.hp_percent, Station.lbl_health_coin, Station.ammo_percent, Station.lbl_ammo_coin }.Select(
                label => label.Text));

        game.BuyWithExactly(repair, "HealthPanel/Money.Button");
        User.coins = rearming + 1;
        game.Click("AmmoPanel/Money.Button");
        Assert.Equal((1, "100%", "100%"), (User.coins, Station.hp_percent.Text, Station.ammo_percent.Text));

        game.BuyWithExactly(Station.checkpointPrice, "SavePanel/Money.Button");
        Assert.False(SaveableObject.Saved);
        TakeOff();
        Assert.True(SaveableObject.Saved && Manager.HasSavedOnCheckpoint);
    }

    [Fact]
    public void Time_stands_still_until_take_off_through_a_pause_and_a_visit_to_the_shop()
    {
        OpenPanel();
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

    [Fact]
    public void A_save_bought_in_the_store_takes_the_snapshot()
    {
        game.GoOnline();
        OpenPanel();
        game.Click("offer_free_saves/buy");
        game.Click("Buy anyway");
        Assert.True(SaveableObject.Saved && User.HasIAP_FreeSave);
        Assert.Equal((1f, false), (Time.Scale, User.watchingvideo));
    }

    [Fact]
    public void A_video_started_while_time_stands_still_repairs()
    {
        game.GoOnline();
        Manager.health = 1f;
        OpenPanel();
        game.Click("service video");
        game.WaitUntil(() => Manager.health == Manager.maxHealth, "the repair");
    }

    private void OpenPanel()
    {
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
    }

    private void TakeOff()
    {
        game.Click(Station.TakeOFFButtons[0].Box.OnScreen.Centre);
        Assert.Null(Popups.checkpointGUI);
        Assert.Equal(1f, Time.Scale);
    }
}
