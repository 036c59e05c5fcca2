/*
 * Plays the checkpoint station's panel through a simulated game and checks its coin count, prices,
 * offers, sounds and free tutorial service. A test first gets a Playthrough, armed at a station or
 * in the tutorial, then sets the shared state of User, Manager, Device or the store, and opens the
 * panel. Buttons are clicked by name, while labels and nodes are read through the static members
 * of Player. That state is static, so it has to be in place before the step that reads it.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointSaleTests
{
    [Fact]
    public void The_open_station_hides_its_button_and_keeps_the_coin_count_up_to_date()
    {
        // The count shown is the profile's coins plus those collected in flight: 1200 + 27 gives
        // 1227, and 7 more collected give 1234.
        Playthrough game = LandArmedAtTheStation();
        (User.coins, Manager.CollectedCoins) = (1200, 27);
        game.OpenTheStation();
        Assert.False(Station.CPButton.Node.IsActive, "the station's button still shows over the open panel");
        Assert.Equal("1227", Station.coins.Text);
        Manager.CollectedCoins += 7;
        // One frame has to bring the label up to date, without the panel being reopened.
        game.Frame();
        Assert.Equal("1234", Station.coins.Text);
    }

    [Fact]
    public void The_video_prices_turn_black_and_red_as_videos_come_and_go()
    {
        Playthrough game = LandArmedAtTheStation();
        game.OpenTheStation();
        Assert.Equal(Color.Red, Station.lbl_cp_video.Color);
        Device.Current.Reachability = Reachability.LocalNetwork;
        // Turning the price black takes a reachable network here together with an ad adapter.
        PluginManager.ads = new AdManager(new() { [eAdNetwork.Test] = new AdAdapterEditor() });
        game.Frame();
        Assert.Equal(Color.Black, Station.lbl_cp_video.Color);
        // The adapter stays in place, so losing the network alone has to turn the price red again.
        Device.Current.Reachability = Reachability.NotReachable;
        game.Frame();
        Assert.Equal(Color.Red, Station.lbl_cp_video.Color);
    }

    [Fact]
    public void A_save_for_a_video_is_marked_done_at_once()
    {
        Playthrough game = LandArmedAtTheStation();
        game.GoOnline();
        game.OpenTheStation();
        game.Click("save video");
        game.WaitUntil(() => Station.cp_ok.IsActive, "the save to be marked done");
        // The condition joins both buttons with "or", so one of them still active is enough to
        // fail.
        Assert.False(Station.btn_cp_coin.Node.IsActive || Station.btn_cp_video.Node.IsActive,
            "The save was still offered for coins or a video once it was done.");
    }

    [Theory]
    [InlineData("offer_free_saves/buy", "Item_in_bigger_pack_freesave")]
    [InlineData("offer_checkpoints/buy", "Item_in_bigger_pack_freedom")]
    public void The_store_items_at_the_station_are_talked_up_with_their_bundle(string button, string text)
    {
        Playthrough game = LandArmedAtTheStation();
        game.GoOnline();
        game.OpenTheStation();
        game.Click(button);
        // The dialog is compared with the localized text of the row, so a swapped pair of bundle
        // texts would fail.
        Assert.Equal(Localization.Localize(text), Popups.dialogGUI?.descriptionLabel.Text);
    }

    [Fact]
    public void Rockets_on_two_pairs_of_mounts_cost_twice_to_rearm()
    {
        Playthrough game =
            LandArmedAtTheStation(loadout => loadout with { Wings = [WeaponInfo.eType.Rocket, WeaponInfo.eType.Rocket] });
        // Without this check an empty middle pair would drop out of the loop below unnoticed, and
        // the test would rearm one pair.
        Assert.NotEmpty(Manager.wingMiddleWeapons);
        foreach (HeliWeapon mount in Manager.wingInnerWeapons.Concat(Manager.wingMiddleWeapons))
            mount.CurrentAmmo = 0;
        game.OpenTheStation(StationPrices.Apart);
        Assert.Equal("200", Station.lbl_ammo_coin.Text);
    }

    /// <summary>
    /// Each row names a button, whether it needs the network, and whether the panel must be open
    /// before it can be pressed. The service button is pressed on arrival, because it is the one
    /// that opens the panel.
    /// </summary>
    [Theory]
    [InlineData("service", false, false)]
    [InlineData("SavePanel/Money.Button", false, true)]
    [InlineData("shop", false, true)]
    [InlineData("save video", true, true)]
    [InlineData("offer_free_saves/buy", true, true)]
    public void Each_button_of_the_station_answers_with_a_tap(string button, bool isOnline, bool isOpen)
    {
        Playthrough game = LandArmedAtTheStation();
        if (isOnline)
            game.GoOnline();
        if (isOpen)
            game.OpenTheStation();
        else
            game.ComeToTheStation();
        Assert.True(game.ClickIsHeard(button, SoundManager.eSoundType.GUI), $"The {button} button was silent.");
    }

    [Fact]
    public void The_tutorial_station_rearms_for_free()
    {
        Playthrough game = InTheTutorial();
        // With an empty purse, a rearming that still cost something could not pass as free.
        User.coins = 0;
        HeliWeapon mount = Manager.mainWeapons[0];
        mount.CurrentAmmo = 0;
        game.OpenTheStation();
        Assert.Equal(Localization.Localize("free"), Station.lbl_ammo_coin.Text);
        game.Click("AmmoPanel/Money.Button");
        // No dialog may come up, so the press is not answered with a question or a refusal.
        Assert.Null(DialogTitle);
        Figures.Expect(("coins in the profile", 0, User.coins), ("rounds in the gun", mount.MaxAmmo, mount.CurrentAmmo));
    }

    [Fact]
    public void The_station_shows_the_store_prices_of_its_items()
    {
        Playthrough game = LandArmedAtTheStation();
        // The store has its prices before the panel opens, and the labels show the currency, a
        // space and the amount.
        WaitingStore.Open("HUF", "990");
        game.OpenTheStation();
        Figures.Expect(("the price of the checkpoints offer", "HUF 990", Station.buyAllCheckpointsPrice.Text),
            ("the price of the free saves offer", "HUF 990", Station.buyAllCheckpointSavePrice.Text));
    }
}
