/*
 * Pins down the station's rules: how health, ammunition and prices are shown, what is offered,
 * what a service or save costs, and what owned items change. A test lands an armed helicopter,
 * sets up damage, rounds, coins or ownership, and then either comes to the station, which leaves
 * the panel closed, or opens it with chosen prices. The game's state is static, so the tests set
 * it on User and Manager and read the result there or on Station. State that the panel should show
 * at once has to be set before it opens.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointRuleTests
{
    /// <summary>
    /// The figure is cut off, not rounded: a share of 0.765 shows as 76%. The cases sit on both
    /// sides of each border, with 76% green and 75% yellow, 26% yellow and 25% red.
    /// </summary>
    [Theory]
    [InlineData(1f, "100% in green")]
    [InlineData(0.765f, "76% in green")]
    [InlineData(0.755f, "75% in yellow")]
    [InlineData(0.265f, "26% in yellow")]
    [InlineData(0.255f, "25% in red")]
    [InlineData(0f, "0% in red")]
    public void The_health_shows_in_the_colour_of_its_band(float share, string shown)
    {
        Playthrough game = LandArmedAtTheStation();
        Manager.health = Manager.maxHealth * share;
        game.OpenTheStation();
        Assert.Equal(shown, Read(Station.hp_percent));
        Assert.Equal(share == 1f, Station.hp_ok.IsActive);
        // Any damage at all brings up the repair button; only full health hides it.
        Assert.Equal(share < 1f, game.FindButton("HealthPanel/Money.Button") is not null);
    }

    [Fact]
    public void An_unarmed_helicopter_has_nothing_to_rearm()
    {
        Playthrough game = LandArmedAtTheStation(loadout => loadout.Unarmed());
        game.OpenTheStation();
        Assert.Equal("--- in white", Read(Station.ammo_percent));
        // Having no weapons is a state of its own: it must not pass for fully armed, although
        // nothing is missing.
        Assert.True(Station.ammo_unarmed.IsActive && !Station.ammo_ok.IsActive,
            $"An unarmed helicopter was marked {(Station.ammo_ok.IsActive ? "fully armed" : "neither unarmed nor armed")}.");
        Assert.Null(game.FindButton("AmmoPanel/Money.Button"));
    }

    [Fact]
    public void A_helicopter_in_good_order_is_marked_so_and_offered_nothing()
    {
        Playthrough game = LandArmedAtTheStation();
        game.OpenTheStation();
        Assert.Equal("health 100%, ammunition 100%", $"health {Station.hp_percent.Text}, ammunition {Station.ammo_percent.Text}");
        Assert.True(Station.hp_ok.IsActive && Station.ammo_ok.IsActive && !Station.ammo_unarmed.IsActive,
            "A helicopter in good order was not marked so on both panels.");
        Assert.Null(game.FindButton("HealthPanel/Money.Button"));
        Assert.Null(game.FindButton("AmmoPanel/Money.Button"));
    }

    /// <summary>
    /// Before the service button is clicked only that button shows, and afterwards the whole panel;
    /// losing the mission must clear away both.
    /// </summary>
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

    /// <summary>
    /// Either item brings the free save, so both cases must leave a snapshot and a closed station.
    /// Only the unlock also repairs and rearms.
    /// </summary>
    [Theory]
    [InlineData("offer_free_saves", false)]
    [InlineData("offer_checkpoints", true)]
    public void A_checkpoint_item_bought_at_the_station_saves_and_takes_off_and_the_unlock_serves_too(string offer, bool unlocks)
    {
        Playthrough game = LandArmedAtTheStation();
        game.GoOnline();
        // Gives the unlock something to mend, and lets the free saves case prove that health and
        // rockets stay as they were.
        HeliWeapon rockets = LoseHalfTheHealthAndOnePod();
        game.OpenTheStation();
        game.Click($"{offer}/buy");
        game.Click("Buy anyway");
        Assert.True((User.HasIAP_UnlockCheckpoints, User.HasIAP_FreeSave) == (unlocks, true),
            $"After {offer} the player owned the unlock {User.HasIAP_UnlockCheckpoints} and the free saves {User.HasIAP_FreeSave}.");
        // Compares pairs, so in the free saves case both health and rockets must still be short,
        // not just one of them.
        Assert.True((Manager.health == Manager.maxHealth, rockets.CurrentAmmo == rockets.MaxAmmo) == (unlocks, unlocks),
            $"After {offer} the helicopter had {Manager.health / Manager.maxHealth:P0} health and {rockets.CurrentAmmo} rockets.");
        Assert.True(SaveableObject.Saved, "the item bought took no snapshot");
        Assert.True(Popups.checkpointGUI is null && Time.Scale == 1f && !User.watchingvideo,
            $"After {offer} the station was {(Popups.checkpointGUI is null ? "closed" : "open")}, time ran at {Time.Scale} "
            + $"and a video {(User.watchingvideo ? "still" : "no longer")} counted as running.");
    }

    [Fact]
    public void A_repair_of_a_fraction_of_a_coin_needs_the_whole_coin_and_costs_it_cut_off()
    {
        Playthrough game = LandArmedAtTheStation();
        // The missing share is 0.406, which at 100 coins for a full repair makes 40.6. The label
        // shows 40.
        Manager.health = Manager.maxHealth * 0.594f;
        game.OpenTheStation(StationPrices.Hundreds);
        Assert.Equal("40", Station.lbl_health_coin.Text);

        // 40 coins match the label but fall short of 40.6, so the purchase is refused. With 41 it
        // goes through and takes 40, leaving 1.
        User.coins = 40;
        game.Click("HealthPanel/Money.Button");
        Assert.Equal(Localization.Localize("INSUFFICIENT_FUNDS_TITLE"), DialogTitle);
        game.Click("no");
        User.coins = 41;
        game.Click("HealthPanel/Money.Button");
        Assert.True((User.coins, Manager.health) == (1, Manager.maxHealth),
            $"The repair left {User.coins} coins and {Manager.health / Manager.maxHealth:P0} health, not 1 coin and full health.");
    }

    /// <summary>
    /// The save costs 120 here, so the cases are the exact price, which can be paid, and one coin
    /// less.
    /// </summary>
    [Theory]
    [InlineData(120, "120 in black")]
    [InlineData(119, "120 in red")]
    public void A_price_is_black_when_it_can_be_paid_and_red_when_it_cannot(int coins, string shown)
    {
        Playthrough game = LandArmedAtTheStation();
        User.coins = coins;
        game.OpenTheStation(StationPrices.Apart);
        Assert.Equal(shown, Read(Station.lbl_cp_coin));
    }

    [Fact]
    public void Extra_rounds_in_one_gun_do_not_hide_an_empty_rocket_pod()
    {
        Playthrough game = InHangar(9, loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] });
        User.coins = 5000;
        // The hangar's extra doubles the ammunition, so the gun starts with more than its normal
        // load.
        game.Click("extra price");
        game.Click("start");
        Manager.wingInnerWeapons.ForEach(pod => pod.CurrentAmmo = 0);
        game.OpenTheStation(StationPrices.Apart);

        string rearming = Station.btn_ammo_coin.Node.IsActive ? $"rearming for {Station.lbl_ammo_coin.Text}" : "no rearming";
        // The gun's surplus must not be set against the empty pods: it counts as full at best and
        // they count as nothing, hence 50% and a rearming still on offer.
        Assert.Equal("50%, rearming for 100, not marked full",
            $"{Station.ammo_percent.Text}, {rearming}, {(Station.ammo_ok.IsActive ? "marked full" : "not marked full")}");
        game.Click("AmmoPanel/Money.Button");
        // The purchase must fill each pod to its capacity, not just raise the overall figure.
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
        // Coins and ownership change only once the panel is open, so the button that charges coins
        // is still there to click in the case where the save has just become free.
        game.OpenTheStation(StationPrices.Hundreds);
        (User.coins, Manager.CollectedCoins, User.HasIAP_FreeSave) = (profile, collected, ownsFreeSaves);
        game.Click($"{panel}/Money.Button");
        // The purse is empty in each case. For the rearming its 30 coins go first and the profile
        // adds 95; for the paid save the 50 left of 150 move to the profile.
        Assert.True((User.coins, Manager.CollectedCoins) == (profileAfter, 0),
            $"The profile kept {User.coins} coins and the mission {Manager.CollectedCoins}, not {profileAfter} and none.");
        // Only a save sets the checkpoint's done mark; a rearming must leave it off.
        Assert.Equal(panel == "SavePanel", Station.cp_ok.IsActive);
    }

    /// <summary>
    /// With the unlock, a landing at a checkpoint repairs, rearms and saves without a click. At
    /// another zone none of this happens, and the service button stays hidden there too.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_checkpoint_unlock_serves_and_saves_on_landing_at_a_checkpoint(bool isCheckpoint)
    {
        Playthrough game = LandArmedAtTheStation();
        User.HasIAP_UnlockCheckpoints = true;
        // The helicopter must lack something first, or full health and rockets would prove nothing
        // about the service.
        LoseHalfTheHealthAndOnePod();
        game.ComeToTheStation(isCheckpoint);

        Assert.False(Station.CPButton.Node.IsActive, "The station offered its service although the unlock serves by itself.");
        Assert.Equal(isCheckpoint, Manager.health == Manager.maxHealth);
        Assert.Equal(isCheckpoint, Manager.wingInnerWeapons[0].CurrentAmmo == Manager.wingInnerWeapons[0].MaxAmmo);
        Assert.Equal(isCheckpoint, SaveableObject.Saved && Manager.HasSavedOnCheckpoint);
        Assert.Equal(isCheckpoint, Station.AutosaveIcon!.IsActive);
    }

    /// <summary>
    /// The unlock includes free saves, so owning it withdraws both offers, even with the free saves
    /// flag unset. Owning only the free saves leaves the unlock on offer.
    /// </summary>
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
        Assert.True((Station.IAP_Button_freeservice.IsActive, Station.IAP_Button_freesave.IsActive) == (offersUnlock, offersFreeSaves),
            $"The station offered the unlock {Station.IAP_Button_freeservice.IsActive} and the free saves "
            + $"{Station.IAP_Button_freesave.IsActive}.");
        // Exactly one of the two save buttons may show: the one for coins or the free one.
        Assert.True((Station.btn_cp_coin.Node.IsActive, Station.btn_cp_free.Node.IsActive) == (chargesForSaving, !chargesForSaving),
            $"The save was offered for coins {Station.btn_cp_coin.Node.IsActive} and for free {Station.btn_cp_free.Node.IsActive}.");
        // Only the unlock changes this label to the word for free. With free saves alone it keeps
        // its 120, while its button is hidden.
        Assert.Equal(unlocksAll ? Localization.Localize("free") : "120", Station.lbl_cp_coin.Text);
    }

    /// <summary>
    /// Going online must happen before the panel opens, and both video prices, for rearming and for
    /// saving, follow it together.
    /// </summary>
    [Theory]
    [InlineData(false, "red")]
    [InlineData(true, "black")]
    public void The_video_prices_are_red_while_no_video_can_be_had(bool isOnline, string shade)
    {
        Playthrough game = LandArmedAtTheStation();
        if (isOnline)
            game.GoOnline();
        game.OpenTheStation();
        Assert.Equal($"rearming in {shade}, saving in {shade}",
            $"rearming in {Shade(Station.lbl_ammo_video.Color)}, saving in {Shade(Station.lbl_cp_video.Color)}");
    }
}
