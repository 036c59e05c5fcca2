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
        Playthrough game = LandArmedAtTheStation();
        Manager.health = Manager.maxHealth * share;
        game.OpenTheStation();
        Assert.Equal((text, new[] { Healthy, Color.Yellow, Color.Red }[band]), (Station.hp_percent.Text, Station.hp_percent.Color));
        Assert.Equal(share == 1f, Station.hp_ok.IsActive);
        Assert.Equal(share < 1f, game.FindButton("HealthPanel/Money.Button") is not null);
    }

    [Fact]
    public void An_unarmed_helicopter_has_nothing_to_rearm()
    {
        Playthrough game = LandArmedAtTheStation(loadout => loadout.Unarmed());
        game.OpenTheStation();
        Assert.Equal(("---", Color.White), (Station.ammo_percent.Text, Station.ammo_percent.Color));
        Assert.True(Station.ammo_unarmed.IsActive && !Station.ammo_ok.IsActive);
        Assert.Null(game.FindButton("AmmoPanel/Money.Button"));
    }

    [Fact]
    public void A_helicopter_in_good_order_is_marked_so_and_offered_nothing()
    {
        Playthrough game = LandArmedAtTheStation();
        game.OpenTheStation();
        Assert.Equal(("100%", "100%"), (Station.hp_percent.Text, Station.ammo_percent.Text));
        Assert.True(Station.hp_ok.IsActive && Station.ammo_ok.IsActive && !Station.ammo_unarmed.IsActive);
        Assert.Null(game.FindButton("HealthPanel/Money.Button"));
        Assert.Null(game.FindButton("AmmoPanel/Money.Button"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_station_goes_when_the_mission_ends_whether_its_panel_is_open_or_not(bool isPanelOpen)
    {
        Playthrough game = LandArmedAtTheStation();
        if (isPanelOpen)
            game.OpenTheStation();
        else
            game.ComeToTheStation();
        Manager.Fail(GameManager.eDeathType.shotDown);
        game.Frame();
        Assert.True(Popups.checkpointGUI is null && game.FindButton("service") is null,
            "The station stayed over the lost mission.");
    }

    [Theory]
    [InlineData("offer_free_saves", false)]
    [InlineData("offer_checkpoints", true)]
    public void A_checkpoint_item_bought_at_the_station_saves_and_takes_off_and_the_unlock_serves_too(string offer, bool unlocks)
    {
        Playthrough game = LandArmedAtTheStation();
        game.GoOnline();
        HeliWeapon rockets = LoseHalfTheHealthAndOnePod();
        game.OpenTheStation();
        game.Click($"{offer}/buy");
        game.Click("Buy anyway");
        Assert.Equal((unlocks, true), (User.HasIAP_UnlockCheckpoints, User.HasIAP_FreeSave));
        Assert.Equal((unlocks, unlocks), (Manager.health == Manager.maxHealth, rockets.CurrentAmmo == rockets.MaxAmmo));
        Assert.True(SaveableObject.Saved, "the item bought took no snapshot");
        Assert.Equal((true, 1f, false), (Popups.checkpointGUI is null, Time.Scale, User.watchingvideo));
    }

    [Fact]
    public void A_repair_of_a_fraction_of_a_coin_needs_the_whole_coin_and_costs_it_cut_off()
    {
        Playthrough game = LandArmedAtTheStation();
        Manager.health = Manager.maxHealth * 0.594f;
        game.OpenTheStation(StationPrices.Hundreds);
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
    [InlineData(120, 0)]
    [InlineData(119, 2)]
    public void A_price_is_black_when_it_can_be_paid_and_red_when_it_cannot(int coins, int shade)
    {
        Playthrough game = LandArmedAtTheStation();
        User.coins = coins;
        game.OpenTheStation(StationPrices.Apart);
        Assert.Equal(("120", new[] { Color.Black, Color.Yellow, Color.Red }[shade]), (Station.lbl_cp_coin.Text, Station.lbl_cp_coin.Color));
    }

    [Fact]
    public void Extra_rounds_in_one_gun_do_not_hide_an_empty_rocket_pod()
    {
        Playthrough game = InHangar(9, loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] });
        User.coins = 5000;
        game.Click("extra price");
        game.Click("start");
        Manager.wingInnerWeapons.ForEach(pod => pod.CurrentAmmo = 0);
        game.OpenTheStation(StationPrices.Apart);

        Assert.Equal(("50%", "100", true, false),
            (Station.ammo_percent.Text, Station.lbl_ammo_coin.Text, Station.btn_ammo_coin.Node.IsActive, Station.ammo_ok.IsActive));
        game.Click("AmmoPanel/Money.Button");
        Assert.All(Manager.wingInnerWeapons, pod => Assert.Equal(pod.MaxAmmo, pod.CurrentAmmo));
    }

    // 530 coins and a rearming of 125 leave 405; 150 collected and a save of 100 leave the profile 50 richer; a save that
    // the store has just made free books all 650.
    [Theory]
    [InlineData(500, 30, false, "AmmoPanel", 405)]
    [InlineData(0, 150, false, "SavePanel", 50)]
    [InlineData(500, 150, true, "SavePanel", 650)]
    public void The_coins_of_the_mission_are_spent_before_those_of_the_profile(int profile, int collected, bool ownsFreeSaves,
        string panel, int profileAfter)
    {
        Playthrough game = LandArmedAtTheStation();
        FireTheGunAndOnePod();
        game.OpenTheStation(StationPrices.Hundreds);
        (User.coins, Manager.CollectedCoins, User.HasIAP_FreeSave) = (profile, collected, ownsFreeSaves);
        game.Click($"{panel}/Money.Button");
        Assert.Equal((profileAfter, 0), (User.coins, Manager.CollectedCoins));
        Assert.Equal(panel == "SavePanel", Station.cp_ok.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_checkpoint_unlock_serves_and_saves_on_landing_at_a_checkpoint(bool isCheckpoint)
    {
        Playthrough game = LandArmedAtTheStation();
        User.HasIAP_UnlockCheckpoints = true;
        LoseHalfTheHealthAndOnePod();
        game.ComeToTheStation(isCheckpoint);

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
        Playthrough game = LandArmedAtTheStation();
        game.OpenTheStation(StationPrices.Apart);

        // What the shop over the station sells shows on the way back; with the unlock the panel never opens otherwise.
        game.Click("shop");
        (User.HasIAP_UnlockCheckpoints, User.HasIAP_FreeSave) = (unlocksAll, savesFree);
        game.Click("back");
        Assert.Equal((offersUnlock, offersFreeSaves), (Station.IAP_Button_freeservice.IsActive, Station.IAP_Button_freesave.IsActive));
        Assert.Equal((chargesForSaving, !chargesForSaving),
            (Station.btn_cp_coin.Node.IsActive, Station.btn_cp_free.Node.IsActive));
        Assert.Equal(unlocksAll ? Localization.Localize("free") : "120", Station.lbl_cp_coin.Text);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void The_video_prices_are_red_while_no_video_can_be_had(bool isOnline, int shade)
    {
        Playthrough game = LandArmedAtTheStation();
        if (isOnline)
            game.GoOnline();
        game.OpenTheStation();
        Color expected = new[] { Color.Black, Color.Yellow, Color.Red }[shade];
        Assert.Equal((expected, expected), (Station.lbl_ammo_video.Color, Station.lbl_cp_video.Color));
    }
}
