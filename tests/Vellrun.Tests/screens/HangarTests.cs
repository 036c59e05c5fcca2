/*
 * Takes the hangar through the ways of obtaining a helicopter (coins, free, video and store), then
 * through weapons, extra ammunition and a refused start. The helicopter tests end in
 * AssertObtained, which reloads the profile and requires the helicopter to be owned, current, on
 * show and ready to start.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarTests
{
    /// <summary>
    /// At mission 7 the Cobra is unlocked and costs its price, while the Halo is still locked and
    /// costs three times as much through another button.
    /// </summary>
    [Theory]
    [InlineData(Cobra, "for coins/offer/buy", 1)]
    [InlineData(Halo, "buy early", 3)]
    public void A_helicopter_costs_its_price_once_unlocked_and_thrice_that_before(HelicopterInfo.eType type, string button,
        int factor)
    {
        Playthrough game = InHangar(7);
        game.BrowseTo(type);
        Assert.False(Hangar.btn_start.IsInteractable, $"The {type} could take off before it was bought.");
        Assert.NotEqual(type, User.ActHelicopterType);

        game.BuyWithExactly(GameSettings.GetHelicopterInfo(type)!.Price * factor, button);
        AssertObtained(type);
    }

    [Fact]
    public void A_free_helicopter_is_owned_as_soon_as_it_is_shown()
    {
        Playthrough game = InHangar(1);
        // Taking the Ninja out of the profile first means that it can be owned later just by being
        // shown.
        User.OwnedHelicopters.Remove((int)Ninja);
        game.Click("next");
        Assert.True(User.isHelicopterOwned(Ninja), "The free Ninja was shown but not owned.");
        AssertObtained(Ninja);
    }

    [Fact]
    public void A_video_earns_a_helicopter_only_when_it_is_watched_to_the_end()
    {
        Playthrough game = InHangar(1);
        game.Click("previous");
        game.Click("video");
        game.Click("close card");
        // Six seconds pass after the card is closed, so a reward that came late would be noticed
        // too.
        game.Wait(6f);
        Assert.False(User.isHelicopterOwned(Ufo), "A video cut short earned the Ufo.");

        game.WatchVideo("video");
        game.Click("Continue");
        AssertObtained(Ufo);
    }

    /// <summary>
    /// The last row buys the Hind and then the BlockHawk in one visit, so the second purchase has
    /// to replace the first as the current helicopter.
    /// </summary>
    public static TheoryData<string[], HelicopterInfo.eType> StorePurchases => new()
    {
        { ["Hind poster/words/buy", "Buy anyway"], Hind },
        { ["show Blockhawk", "Blockhawk poster/words/buy"], BlockHawk },
        { ["Hind poster/words/buy", "Buy anyway", "OK", "show Blockhawk", "Blockhawk poster/words/buy"], BlockHawk },
    };

    [Theory]
    [MemberData(nameof(StorePurchases))]
    public void Each_helicopter_bought_in_the_store_from_the_hangar_is_announced_stands_in_it_and_ends_the_adverts(
        string[] presses, HelicopterInfo.eType type)
    {
        Playthrough game = ShopFromHangar(presses);
        ExpectDialog(Localization.Localize("PURCHASE"), Localization.Localize("PURCHASE_SUCCESS"));
        Assert.Equal(type, Manager.helicopter.Type);
        game.Click("OK");
        game.Click("back");
        AssertObtained(type);
        Assert.False(User.watchingvideo,
            "A video still counted as running after the purchase, so the next one would be refused.");
        Assert.True(User.IsPremium(), "A paying player would still be shown adverts.");
    }

    [Fact]
    public void A_weapon_is_bought_fitted_taken_off_and_flown()
    {
        Playthrough game = InHangar(9, loadout => loadout.Unarmed());
        const WeaponInfo.eType Rockets = WeaponInfo.eType.Rocket;
        game.Click("WingInner slot");
        game.BuyWithExactly(GameSettings.GetWeaponInfo(Rockets)!.UnlockPrice, "Rocket/buy");
        // The reload shows that buying the rockets also fitted them and saved the choice, with no
        // separate press on equip.
        ReloadProfile();
        Assert.Equal(Rockets, User.ActWingInnerWeaponType);

        game.Click("WingInner slot");
        game.Click("Rocket/unequip");
        Assert.Empty(Manager.helicopter.wingInnerWeapons);

        game.Click("WingInner slot");
        // Once bought, the rockets have no buy button even when taken off, just the one to equip
        // them.
        Assert.Null(game.FindButton("Rocket/buy"));
        game.Click("Rocket/equip");
        game.Click("start");
        // The HUD must list rockets and nothing else, as the loadout began unarmed.
        Assert.Equal([Rockets], Manager.hud.MaxAmmo.Keys);
        // The coins covered exactly one purchase, so 0 also shows that fitting the rockets again
        // cost nothing.
        Assert.Equal(0, User.coins);
    }

    [Fact]
    public void An_assault_transport_shows_the_door_gun_that_it_carries()
    {
        // The nose is left empty so that mainWeapons can hold nothing but the door gun, and is
        // empty once that is taken off.
        Playthrough game = InHangar(9, loadout => loadout with { Helicopter = Hog, Nose = WeaponInfo.eType.None });
        game.Click("Door slot");
        game.Click("MinimiDoorMounted/equip");
        game.Click("Door slot");
        game.Click("MinimiDoorMounted/unequip");
        Assert.Empty(Manager.helicopter.mainWeapons);
        // Single fails if the gun's entry is left beside the prompt to choose a weapon.
        Assert.StartsWith("weapon_taptoselect", Hangar.door_info_holder.Children.Single().Name);
    }

    [Fact]
    public void Extra_ammunition_is_refunded_to_a_player_who_does_not_fly()
    {
        Playthrough game = InHangar(4);
        // Read before the purchase, as the extra doubles the rounds in the gun itself.
        int rounds = Manager.helicopter.mainWeapons[0].CurrentAmmo;
        User.coins = 5000;
        game.Click("extra price");
        Figures.Expect(("coins in the profile", 5000 - int.Parse(Hangar.extraAmmoPrice.Text), User.coins),
            ("rounds in the gun", 2 * rounds, Manager.helicopter.mainWeapons[0].CurrentAmmo));
        // Leaving without flying gives back the price, which brings the balance to 5000 again.
        game.Click("back");
        Assert.Equal(5000, User.coins);
    }

    [Fact]
    public void An_attack_helicopter_is_refused_for_a_rescue_with_a_single_way_back_that_closes_only_the_refusal()
    {
        Playthrough game = InHangar(1);
        game.Click("next");
        game.Click("start");
        // Buttons is compared as a whole list, so a second button, such as one to start anyway,
        // would fail the test.
        Assert.Equal([("no", Localization.Localize("back"))],
            game.Buttons.Select(button => (button.Node.Name, button.Node.GetInChildren<Label>()?.Text)));
        game.PressBack();
        Assert.Null(DialogTitle);
        Assert.Null(Popups.loadingGUI);
        // The refused start must leave the mission waiting and take no fuel, so all 10 units
        // remain.
        Figures.Expect(("the mission's state", GameManager.eState.waitToStart, Manager.State), ("fuel left", 10, User.Lifes));
    }


    private static void AssertObtained(HelicopterInfo.eType type)
    {
        // Reloading first makes the checks of ownership and choice read what was saved.
        ReloadProfile();
        Assert.True(User.isHelicopterOwned(type), $"The {type} is not in the saved profile.");
        Figures.Expect(("the helicopter chosen in the profile", type, User.ActHelicopterType),
            ("the helicopter on show", type, Manager.helicopter.Type),
            ("Start can be pressed", true, Hangar.btn_start.IsInteractable));
    }
}
