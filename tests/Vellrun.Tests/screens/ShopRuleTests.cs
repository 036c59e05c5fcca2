/*
 * Pins the rules by which the shop, the empty tank popup and the in-mission offer decide what to
 * show, sell and grant. The tests set the static User profile, reach a screen by clicking, and
 * read the outcome from the profile, from Shop or from Popups. Some add a list to the store's
 * success event to record what was sold, and GrantingStore plays a store that grants by itself.
 * Profile values are set before the screen opens, or are followed by a short wait if it is already
 * open.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopRuleTests
{
    /// <summary>
    /// The arrays follow the order of names below. Either the premium helicopter or the freedom
    /// pack is enough for the Hind's tick, but its price goes only when both are owned. The freedom
    /// pack also ticks the fuel, hides its price and disables the unlimited fuel button, just as
    /// unlimited fuel alone does.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, new[] { true, false, true, false, true, false, true })]
    [InlineData(true, false, false, new[] { true, true, true, false, true, false, true })]
    [InlineData(false, true, false, new[] { true, true, false, true, false, true, false })]
    [InlineData(true, true, false, new[] { false, true, false, true, false, true, false })]
    [InlineData(false, false, true, new[] { true, false, true, false, false, true, false })]
    public void The_shop_marks_what_is_owned_in_place_of_its_price(bool premium, bool freedom, bool unlimitedFuel,
        bool[] shown)
    {
        var game = new Playthrough();
        (User.hasIAP_PremiumHelicopter, User.hasIAP_HindCPFuel, User.HasIAP_fuel) = (premium, freedom, unlimitedFuel);
        game.Click("shop");
        string[] names =
        [
            "the Hind's price", "the Hind's tick", "the bundle's price", "the bundle's tick", "the fuel's price",
            "the fuel's tick", "the unlimited fuel's button",
        ];
        Assert.Equal(Named(shown, names), Named(
        [
            Shop.hindPrice.IsActive, Shop.hindPipa.IsActive, Shop.freedomPrice.IsActive, Shop.freedomPipa.IsActive,
            Shop.iapFuelMoney.IsActive, Shop.fuelPipa.IsActive, Shop.LifeBuyEndless.IsEnabled,
        ], names));
    }

    /// <summary>
    /// The last number picks black, red or grey from the array below. With 7 units and 5000 coins
    /// the price is black, since 7 + 3 just fills the tank of 10; one coin less turns it red. At 8
    /// units, or with unlimited fuel, it is grey although the coins suffice.
    /// </summary>
    [Theory]
    [InlineData(7, 0, false, 0)]
    [InlineData(7, 1, false, 1)]
    [InlineData(8, 0, false, 2)]
    [InlineData(2, 0, true, 2)]
    public void Fuel_for_coins_is_offered_while_all_three_units_fit(int fuel, int coinsShort, bool isUnlimited, int shade)
    {
        var game = new Playthrough();
        (User.Lifes, User.coins, User.HasIAP_fuel) = (fuel, 5000 - coinsShort, isUnlimited);
        game.Click("shop");
        Figures.Expect(("the price of fuel for coins", "5000", Shop.LifePriceLabel5.Text),
            ("the colour of that price", Shade(new[] { Color.Black, Color.Red, Color.Grey }[shade]),
                Shade(Shop.LifePriceLabel5.Color)));
    }

    [Fact]
    public void The_empty_tank_popup_stops_selling_fuel_for_coins_once_three_units_no_longer_fit()
    {
        Playthrough game = StartWithAnEmptyTank();
        User.coins = 5000;
        game.Wait(0.1f);
        OutOfFuelGUI popup = Popups.outOfFuelGUI!;
        Assert.True(popup.LifeBuy5.IsInteractable, "The empty tank did not sell fuel for coins while three units still fitted.");

        // The popup is already open, so it has to look at the fuel again while it stays up. Here 8
        // + 3 passes the tank of 10, and the button must go dead although the coins still cover
        // the price.
        User.Lifes = 8;
        game.Wait(0.1f);
        Figures.Expect(("fuel for coins can be pressed", false, popup.LifeBuy5.IsInteractable),
            ("the colour of its price", Shade(Color.Grey), Shade(popup.LifePriceLabel5.Color)));
    }

    [Fact]
    public void Back_from_the_empty_tank_leaves_the_hangar_as_it_was()
    {
        Playthrough game = StartWithAnEmptyTank();
        Assert.Equal(Localization.Localize("NO_LIFES_TITLE"), Popups.outOfFuelGUI!.windowtitle.Text);
        game.Click("back");
        Assert.Null(Popups.outOfFuelGUI);
        // Backing out must not start the mission or change the fuel, and the start button must be
        // there to be clicked again.
        Figures.Expect(("the mission's state", GameManager.eState.waitToStart, Manager.State), ("fuel left", 0, User.Lifes));
        Assert.NotNull(game.FindButton("start"));
    }

    [Fact]
    public void Fuel_bought_at_the_empty_tank_closes_it_and_asks_for_notifications()
    {
        Playthrough game = StartWithAnEmptyTank();
        (User.coins, User.askedForNotification) = (6000, true);
        game.Click("fuel for coins");
        // The price of 5000 leaves 1000 of the 6000 coins, and three units fill the empty tank
        // from 0 to 3.
        Figures.Expect(("coins in the profile", 1000, User.coins), ("fuel left", 3, User.Lifes));
        Assert.Null(Popups.outOfFuelGUI);
        Assert.NotNull(Popups.NotificationGUI);
    }

    /// <summary>
    /// Each item is tried as owned, and HawkPack and Blockhawk also as not owned, to show that the
    /// same clicks do sell when nothing stands in the way.
    /// </summary>
    [Theory]
    [InlineData(eIAP.HawkPack, true, false)]
    [InlineData(eIAP.HawkPack, false, true)]
    [InlineData(eIAP.HindFullCPFuel, true, false)]
    [InlineData(eIAP.Blockhawk, true, false)]
    [InlineData(eIAP.Blockhawk, false, true)]
    [InlineData(eIAP.Hind, true, false)]
    public void What_is_owned_is_not_sold_again(eIAP item, bool isOwned, bool isSold)
    {
        var game = new Playthrough();
        game.GoOnline();
        // The pattern "is Hind or Blockhawk" is a single operand of the &&, so the branch needs
        // isOwned as well as one of the two helicopters. An owned bundle falls to the next branch
        // and is marked by the freedom pack's flag.
        if (isOwned && item is eIAP.Hind or eIAP.Blockhawk)
            User.BuyHelicopter(item == eIAP.Hind ? Hind : BlockHawk);
        else if (isOwned)
            User.hasIAP_HindCPFuel = true;
        var sold = new List<eIAP>();
        // The list grows only when the store reports a success, so a click that sells nothing
        // leaves it empty.
        PluginManager.iap!.OnPurchaseSuccess += sold.Add;
        game.Click("shop");
        game.Click($"show {item}");
        // An owned item's poster may have no buy button, which counts as not sold. If the button
        // is there it is clicked, to show that it sells nothing.
        Button? buy = game.FindButton($"{item} poster/words/buy");
        if (buy is not null)
            game.Click(buy);
        Assert.Equal(isSold ? [item] : [], sold);
        Assert.Null(DialogTitle);
    }

    [Fact]
    public void The_Hind_alone_is_sold_only_after_the_bundle_is_mentioned()
    {
        var game = new Playthrough();
        game.GoOnline();
        var sold = new List<eIAP>();
        PluginManager.iap!.OnPurchaseSuccess += sold.Add;
        game.Click("shop");
        game.Click("Hind poster/words/buy");
        // The first click may only open the hint about the bigger pack. The count of 0 shows that
        // nothing was sold before the player insists.
        Figures.Expect(("the dialog's title", Localization.Localize("Item_in_bigger_pack_title"), DialogTitle),
            ("the dialog's text", Localization.Localize("Item_in_bigger_pack_freedom"), Popups.dialogGUI?.descriptionLabel.Text),
            ("purchases granted", 0, sold.Count));
        game.Click("Buy anyway");
        Assert.Equal([eIAP.Hind], sold);
        Assert.Null(DialogTitle);
    }

    [Fact]
    public void A_second_video_is_not_started_over_the_first()
    {
        Playthrough game = FuelVideoFromHangar();
        Assert.True(User.watchingvideo, "The first video no longer counted as running.");
        // This click lands while the first video still runs. A second video would have paid coins,
        // so 0 coins at the end show that only the fuel video paid out.
        game.Click("free coins");
        game.WaitUntil(() => !User.watchingvideo, "the video to end");
        // Leaves a moment for a late payout to show itself before the profile is read.
        game.Wait(1f);
        Figures.Expect(("coins in the profile", 0, User.coins), ("fuel left", 6, User.Lifes));
    }

    [Fact]
    public void A_closed_hangar_no_longer_hears_of_purchases()
    {
        var game = new Playthrough();
        game.GoOnline();
        new Sortie(1).OpenHangar(game);
        game.Click("back");
        game.WaitUntil(() => CGame.menuLayer.selectMissionGUI is not null, "the map");
        // This shop opens over the map with the hangar gone, so a Blockhawk in the profile
        // afterwards would have come from a listener the hangar left behind.
        Popups.ShowShopPopupGUI();
        game.Click("show Blockhawk");
        game.Click("Blockhawk poster/words/buy");
        Assert.Null(DialogTitle);
        Assert.False(User.isHelicopterOwned(BlockHawk), "The closed hangar still took in the Blockhawk bought in the shop over the map.");
    }

    [Fact]
    public void The_carousel_moves_on_every_ten_seconds_of_real_time_filling_only_the_selector_of_the_offer_on_show()
    {
        Playthrough game = ShopFromHangar();
        // With game time stopped, only a carousel that counts real time can still move on.
        Time.Scale = 0f;
        Offers carousel = Shop.Node.GetAllInChildren<Offers>().Single();
        // Gives the index of the offer on show, or -1 if none is active.
        int Shown() => Array.FindIndex(carousel.offers, offer => offer.IsActive);
        // The fill's X scale grows from 0 to 1 over an offer's ten seconds, so 5 seconds should
        // read about 0.5.
        float[] Fills() => [.. carousel.offersButton.Select(selector => selector.Node.Find("fill")!.LocalScale.X)];
        game.Wait(5f);
        float[] fills = Fills();
        Assert.True(fills[0] is > 0.4f and < 0.6f && fills.Skip(1).All(fill => fill == 0f),
            $"Half way through the first offer the selectors were filled {string.Join(", ", fills)}.");
        // This makes 9.5 seconds, when the first offer must still show; the next second passes the
        // ten and brings the second one.
        game.Wait(4.5f);
        Assert.Equal(0, Shown());
        game.Wait(1f);
        Assert.Equal(1, Shown());

        // Choosing an offer starts its ten seconds afresh. After 2.5 seconds its selector is about
        // 0.25 full, at 9.5 seconds the third offer still shows, and at 10.5 the fourth has taken
        // over.
        game.Click("show HindFullCPFuel");
        game.Wait(2.5f);
        fills = Fills();
        Assert.True(fills[2] is > 0.15f and < 0.35f && fills.Where((_, i) => i != 2).All(fill => fill == 0f),
            $"After the third offer was chosen the selectors were filled {string.Join(", ", fills)}.");
        game.Wait(7f);
        Assert.Equal(2, Shown());
        game.Wait(1f);
        Assert.Equal(3, Shown());
        Assert.Single(carousel.offers, offer => offer.IsActive);
    }

    // The store on the desktop grants nothing and the offer grants; the Android one grants and saves, then tells the offer.
    [Theory]
    [InlineData(eIAP.Hind, Hind, BlockHawk, false, 9, 12)]
    [InlineData(eIAP.Blockhawk, BlockHawk, Hind, false, 9, 12)]
    [InlineData(eIAP.Hind, Hind, BlockHawk, true, 4, 7)]
    public void An_offered_helicopter_brings_three_units_of_fuel_beyond_the_tank_once_and_keeps_them(eIAP item,
        HelicopterInfo.eType bought, HelicopterInfo.eType other, bool storeGrants, int fuel, int fuelAfter)
    {
        Playthrough game = new Sortie(1).Begin();
        if (storeGrants)
        {
            Device.Current.Reachability = Reachability.LocalNetwork;
            var store = new GrantingStore();
            // Open raises the arrival of the products, so the manager has to be built around the
            // store first to be there when they come.
            PluginManager.iap = new IAPManager(store);
            store.Open();
        }
        else
        {
            game.GoOnline();
        }
        // With the granting store 4 units must become 7; if the store and the offer each paid
        // three, there would be 10. The rows starting at 9 end at 12, so the gift is not cut off
        // at the full tank of 10.
        User.Lifes = fuel;
        game.MeetTheOffer(item);
        game.Click("buy");
        // Read before the reload, so that the fuel in memory and the fuel that was saved are
        // checked apart.
        int fuelNow = User.Lifes;
        ReloadProfile();
        Figures.Expect(("fuel right after the purchase", fuelAfter, fuelNow),
            ("fuel in the saved profile", fuelAfter, User.Lifes));
        Assert.True(User.isHelicopterOwned(bought) && User.hasIAP_PremiumHelicopter,
            $"The offered {bought} was not owned, or not counted as a premium helicopter.");
        Assert.False(User.isHelicopterOwned(other), $"The {other} came with the offer of the {bought}.");
        Assert.NotNull(game.FindButton("restart"));
    }

    /// <summary>
    /// One missing part is enough for the coins: the second row lacks only the premium helicopter
    /// and the third only the free saves, and both pay 10000. The last row lacks nothing and pays
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, 10000)]
    [InlineData(true, true, true, false, 10000)]
    [InlineData(false, true, true, true, 10000)]
    [InlineData(true, true, true, true, 0)]
    public void A_bundle_pays_its_coins_only_to_a_player_who_lacked_some_of_it(bool freeSaves, bool unlimitedFuel,
        bool allCheckpoints, bool premium, int coinsGained)
    {
        Playthrough game = new Sortie(1).Begin();
        game.GoOnline();
        User.coins = 0;
        (User.HasIAP_FreeSave, User.HasIAP_fuel) = (freeSaves, unlimitedFuel);
        (User.HasIAP_UnlockCheckpoints, User.hasIAP_PremiumHelicopter) = (allCheckpoints, premium);
        User.Lifes = 4;
        game.MeetTheOffer(eIAP.SuperPack);
        game.Click("buy");
        // The fuel goes from 4 to 10 in every row, so the full tank does not depend on whether the
        // coins are paid.
        Figures.Expect(("coins in the profile", coinsGained, User.coins), ("fuel left", 10, User.Lifes));
        Assert.True(User.isHelicopterOwned(Hind) && User.isHelicopterOwned(BlockHawk),
            "The bundle did not bring both the Hind and the Blockhawk.");
        Assert.NotNull(game.FindButton("restart"));
    }

    [Fact]
    public void The_offer_drawn_stays_the_same_for_the_scene()
    {
        Playthrough game = new Sortie(1).Begin();
        Node drawn = Assert.Single(game.MeetTheOffer().Offers, offer => offer.IsActive);
        game.Click("close");
        // Assert.Same compares references, so the second meeting has to show the very node drawn
        // at the first, not merely an equal offer.
        Assert.Same(drawn, Assert.Single(game.MeetTheOffer().Offers, offer => offer.IsActive));
    }

    /// <summary>A store that grants and saves what it sells, as the Android one does, before it tells the screens.</summary>
    private sealed class GrantingStore : IAPAdapterGP
    {
        /// <summary>
        /// Reports a product for each eIAP value, keyed by that value, so no item is missing when a
        /// screen looks for its price.
        /// </summary>
        public void Open() =>
            OnProductsArrived(Enum.GetValues<eIAP>().ToDictionary(item => item, item => new IAPProduct($"{item}", "", "1")));

        public override void Purchase(eIAP product)
        {
            // The grant has to come first, because the screens told by the next call read the
            // profile and must find the item already there.
            OnPurchaseSuccessHere(product);
            OnPurchaseSuccess(product);
        }
    }
}
