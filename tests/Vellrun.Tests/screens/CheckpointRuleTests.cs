using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointRuleTests
{
    private static readonly Color Healthy = new(0.1f, 0.8f, 0.1f);

    [Theory]
    [InlineData(1f, "100%", 0)]
    [InlineData(0.765f, "76%", 0)]
    [InlineData(0.755f, "75%", 1)]
    [InlineData(0.265f, "26%", 1)]
    [InlineData(0.255f, "25%", 2)]
    [InlineData(0f, "0%", 2)]
    public void The_health_shows_in_the_colour_of_its_band(float share, string text, int band)
    {
        Playthrough game = Land();
        Manager.health = Manager.maxHealth * share;
        OpenPanel(game);
        Assert.Equal((text, new[] { Healthy, Color.Yellow, Color.Red }[band]), (Station.hp_percent.Text, Station.hp_percent.Color));
        Assert.Equal(share == 1f, Station.hp_ok.IsActive);
        Assert.Equal(share < 1f, game.FindButton("HealthPanel/Money.Button") is not null);
    }

    [Fact]
    public void An_unarmed_helicopter_has_nothing_to_rearm()
    {
        Playthrough game = Land(loadout => loadout.Unarmed());
        OpenPanel(game);
        Assert.Equal(("---", Color.White), (Station.ammo_percent.Text, Station.ammo_percent.Color));
        Assert.True(Station.ammo_unarmed.IsActive && !Station.ammo_ok.IsActive);
        Assert.Null(game.FindButton("AmmoPanel/Money.Button"));
    }

    [Fact]
    public void A_helicopter_in_good_order_is_marked_so_and_offered_nothing()
    {
        Playthrough game = Land();
        OpenPanel(game);
        Assert.Equal(("100%", "100%"), (Station.hp_percent.Text, Station.ammo_percent.Text));
        Assert.True(Station.hp_ok.IsActive && Station.ammo_ok.IsActive && !Station.ammo_unarmed.IsActive);
        Assert.Null(game.FindButton("HealthPanel/Money.Button"));
        Assert.Null(game.FindButton("AmmoPanel/Money.Button"));
    }

    [Fact]
    public void The_station_closes_when_the_mission_ends_while_it_is_open()
    {
        Playthrough game = Land();
        OpenPanel(game);
        Manager.Fail(GameManager.eDeathType.shotDown);
        game.Frame();
        Assert.Null(Popups.checkpointGUI);
    }

    [Fact]
    public void The_checkpoint_unlock_bought_at_the_station_serves_saves_and_takes_off()
    {
        Playthrough game = Land();
        game.GoOnline();
        Manager.health = Manager.maxHealth / 2f;
        Manager.wingInnerWeapons[0].CurrentAmmo = 0;
        OpenPanel(game);
        game.Click("offer_checkpoints/buy");
        game.Click("Buy anyway");
        Assert.True(User.HasIAP_UnlockCheckpoints && User.HasIAP_FreeSave);
        Assert.Equal((Manager.maxHealth, Manager.wingInnerWeapons[0].MaxAmmo),
            (Manager.health, Manager.wingInnerWeapons[0].CurrentAmmo));
        Assert.True(SaveableObject.Saved);
        Assert.Null(Popups.checkpointGUI);
    }

    [Fact]
    public void A_repair_of_a_fraction_of_a_coin_needs_the_whole_coin_and_costs_it_cut_off()
    {
        Playthrough game = Land();
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        Manager.health = Manager.maxHealth * (1f - 40.6f / Station.healthPrice);
        game.Click("service");
        Assert.Equal("40", Station.lbl_health_coin.Text);

        User.coins = 40;
        game.Click("HealthPanel/Money.Button");
        Assert.Equal(Localization.Localize("INSUFFICIENT_FUNDS_TITLE"), DialogTitle);
        game.Click("no");
        User.coins = 41;
        game.Click("HealthPanel/Money.Button");
        Assert.Equal((1, Manager.maxHealth), (User.coins, Manager.health));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    public void A_price_is_black_when_it_can_be_paid_and_red_when_it_cannot(int coinsShort, int shade)
    {
        Playthrough game = Land();
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        User.coins = Station.checkpointPrice - coinsShort;
        game.Click("service");
        Assert.Equal(new[] { Color.Black, Color.Yellow, Color.Red }[shade], Station.lbl_cp_coin.Color);
    }

    [Theory]
    [InlineData(500, 30, "HealthPanel")]
    [InlineData(0, 150, "SavePanel")]
    public void The_coins_of_the_mission_are_spent_before_those_of_the_profile(int profile, int collected, string panel)
    {
        Playthrough game = Land();
        Manager.health = Manager.maxHealth * 0.6f;
        OpenPanel(game);
        (User.coins, Manager.CollectedCoins) = (profile, collected);
        int price = int.Parse((panel == "SavePanel" ? Station.lbl_cp_coin : Station.lbl_health_coin).Text);
        game.Click($"{panel}/Money.Button");
        Assert.Equal((profile + collected - price, 0), (User.coins, Manager.CollectedCoins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_checkpoint_unlock_serves_and_saves_on_landing_at_a_checkpoint(bool isCheckpoint)
    {
        Playthrough game = Land();
        User.HasIAP_UnlockCheckpoints = true;
        Manager.health = Manager.maxHealth / 2f;
        Manager.wingInnerWeapons[0].CurrentAmmo = 0;
        SafeZone zone = Scenes.Find<SafeZone>()!;
        zone.isCheckpoint = isCheckpoint;
        Popups.ShowCheckpointGUI(zone);
        game.Frame();

        Assert.False(Station.CPButton.Node.IsActive);
        Assert.Equal(isCheckpoint, Manager.health == Manager.maxHealth);
        Assert.Equal(isCheckpoint, Manager.wingInnerWeapons[0].CurrentAmmo == Manager.wingInnerWeapons[0].MaxAmmo);
        Assert.Equal(isCheckpoint, SaveableObject.Saved && Manager.HasSavedOnCheckpoint);
        Assert.Equal(isCheckpoint, Station.AutosaveIcon!.IsActive);
    }

    [Theory]
    [InlineData(false, false, true, true, true)]
    [InlineData(false, true, true, false, false)]
    [InlineData(true, false, false, false, false)]
    public void What_is_owned_is_not_offered_again(bool unlocksAll, bool savesFree, bool offersUnlock, bool offersFreeSaves,
        bool chargesForSaving)
    {
        Playthrough game = Land();
        (User.HasIAP_UnlockCheckpoints, User.HasIAP_FreeSave) = (unlocksAll, savesFree);
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        Station.OnCheckpointButton();
        game.Frame();
        Assert.Equal((offersUnlock, offersFreeSaves), (Station.IAP_Button_freeservice.IsActive, Station.IAP_Button_freesave.IsActive));
        Assert.Equal((chargesForSaving, !chargesForSaving),
            (Station.btn_cp_coin.Node.IsActive, Station.btn_cp_free.Node.IsActive));
        Assert.Equal(unlocksAll ? Localization.Localize("free") : $"{Station.checkpointPrice}", Station.lbl_cp_coin.Text);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void The_video_prices_are_red_while_no_video_can_be_had(bool isOnline, int shade)
    {
        Playthrough game = Land();
        if (isOnline)
            game.GoOnline();
        OpenPanel(game);
        Color expected = new[] { Color.Black, Color.Yellow, Color.Red }[shade];
        Assert.Equal((expected, expected), (Station.lbl_ammo_video.Color, Station.lbl_cp_video.Color));
    }

    private static Playthrough Land(Func<Loadout, Loadout>? refit = null) =>
        new Airfield(new Sortie(9) { Refit = refit ?? (loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] }) }).Game;

    private static void OpenPanel(Playthrough game)
    {
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
    }
}
