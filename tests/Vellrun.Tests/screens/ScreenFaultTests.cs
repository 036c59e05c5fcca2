using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ScreenFaultTests
{
    [Theory]
    [InlineData(2, Sokol, false)]
    [InlineData(2, Hind, false)]
    [InlineData(3, Sokol, true)]
    public void Only_a_helicopter_that_could_be_armed_is_questioned_for_flying_unarmed(int mission,
        HelicopterInfo.eType type, bool isQuestioned)
    {
        Playthrough game = InHangar(mission, loadout => loadout.Unarmed() with { Helicopter = type });
        Assert.True(isQuestioned == Hangar.playWarningYellow.IsActive,
            $"The {type} was marked yellow: {Hangar.playWarningYellow.IsActive}.");

        game.Click("start");
        Assert.Equal(isQuestioned ? Localization.Localize("WARNING") : null, DialogTitle);
        Assert.Equal(isQuestioned ? GameManager.eState.waitToStart : GameManager.eState.inprogress, Manager.State);
    }

    [Fact]
    public void Extra_rounds_in_one_gun_do_not_hide_an_empty_rocket_pod()
    {
        Playthrough game = InHangar(9, loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] });
        User.coins = 5000;
        game.Click("extra price");
        game.Click("start");
        Manager.wingInnerWeapons.ForEach(pod => pod.CurrentAmmo = 0);
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");

        CheckpointGUI station = Popups.checkpointGUI!;
        Assert.Equal(
            ("50%", $"{station.ammoPrice}", true, false),
            (station.ammo_percent.Text, station.lbl_ammo_coin.Text, station.btn_ammo_coin.Node.IsActive, station.ammo_ok.IsActive));
        game.Click("AmmoPanel/Money.Button");
        Assert.All(Manager.wingInnerWeapons, pod => Assert.Equal(pod.MaxAmmo, pod.CurrentAmmo));
    }

    [Fact]
    public void An_unarmed_helicopter_is_offered_no_rearming()
    {
        Playthrough game = new Airfield(new Sortie(9) { Refit = loadout => loadout.Unarmed() }).Game;
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");

        CheckpointGUI station = Popups.checkpointGUI!;
        Assert.Equal(("---", true, false, false),
            (station.ammo_percent.Text, station.ammo_unarmed.IsActive, station.ammo_ok.IsActive, station.btn_ammo_coin.Node.IsActive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offered_helicopter_brings_its_fuel_once_and_keeps_it_through_a_kill(bool storeGrants)
    {
        Playthrough game = new Sortie(7).Begin();
        Device.Current.Reachability = Reachability.LocalNetwork;
        IIAPAdapter store = storeGrants ? new GrantingStore() : new IAPAdapterEditor();
        PluginManager.iap = new IAPManager(store);
        (store as GrantingStore)?.Open();
        game.WaitUntil(PluginManager.iap.IsAvailable, "the store's products", realSeconds: 20f);
        User.Lifes = 4;
        Popups.ShowOfferGUI(new Result { mission = Manager.mission });
        foreach (Node poster in Popups.offerGUI!.Offers)
            poster.IsActive = poster.Name == "Hind poster";

        game.Click("Hind poster/words/buy");
        int fuel = User.Lifes;
        ReloadProfile();
        Assert.Equal((7, 7, true, true), (fuel, User.Lifes, User.isHelicopterOwned(Hind), User.hasIAP_PremiumHelicopter));
        Assert.NotNull(game.FindButton("restart"));
    }

    [Fact]
    public void The_checkpoint_screen_goes_when_the_mission_ends_even_with_its_panel_closed()
    {
        Playthrough game = new Airfield(new Sortie(9)).Game;
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        Manager.Fail(GameManager.eDeathType.shotDown);
        game.Frame();
        Assert.True(Popups.checkpointGUI is null && game.FindButton("service") is null,
            "The service button stayed over the lost mission.");
    }

    [Fact]
    public void A_free_save_books_the_coins_of_the_mission_and_keeps_their_total()
    {
        Playthrough game = new Airfield(new Sortie(9)).Game;
        (User.coins, Manager.CollectedCoins) = (500, 150);
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
        User.HasIAP_FreeSave = true;
        game.Click("SavePanel/Money.Button");
        Assert.Equal((650, 0, true), (User.coins, Manager.CollectedCoins, Popups.checkpointGUI!.cp_ok.IsActive));
    }

    [Fact]
    public void The_fitted_weapon_offers_to_be_removed_and_not_to_be_fitted_again()
    {
        Playthrough game = InHangar(9, loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] });
        game.Click("WingInner slot");
        Assert.NotNull(game.FindButton("Rocket/unequip"));
        Assert.DoesNotContain(Localization.Localize("EQUIP"),
            game.Labels.Where(label => label.Node.Path.Contains("/Rocket/", StringComparison.Ordinal)).Select(label => label.Text));
    }

    [Fact]
    public void A_marker_asks_for_stars_only_while_they_are_lacking()
    {
        var game = new Playthrough();
        (User.ActLevel, User.LastLevelPlayed, Tutorial.WasPlayed) = (4, 4, true);
        User.Missionrewards[2] = 7;
        game.Click("start");

        // Missions 4, 5 and 6 need 1, 3 and 5 stars; three are held, and none of the three is reached yet.
        List<SelectMissionItemGUI> markers = CGame.menuLayer.selectMissionGUI!.selectMissionItemGUIs;
        Assert.Equal([false, false, true], new[] { 4, 5, 6 }.Select(mission => markers[mission].StarsNeeded.Node.IsActiveInWorld));
    }

    /// <summary>A store that grants and saves what it sells, as the Android one does, before it tells the screens.</summary>
    private sealed class GrantingStore : IAPAdapterGP
    {
        public void Open() =>
            OnProductsArrived(Enum.GetValues<eIAP>().ToDictionary(item => item, item => new IAPProduct($"{item}", "", "1")));

        public override void Purchase(eIAP product)
        {
            OnPurchaseSuccessHere(product);
            OnPurchaseSuccess(product);
        }
    }
}
