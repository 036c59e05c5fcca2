/*
 * Plays purchases from the shop, the empty tank and the in-mission offer against a store that
 * answers only when the test tells it to. The usual path is to start a playthrough, open
 * WaitingStore, click a buy button, call one of the store's answer methods and then look at the
 * dialog, the profile and the screens. User, Shop and Popups are static, so the tests read results
 * from them without passing a screen around.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopPurchaseTests
{
    /// <summary>
    /// A one-character currency is joined to the price, as in "$0.99", while the three-letter HUF
    /// is set off by a blank. The Hind's label has the blank even after an empty currency, which
    /// gives " 9"; that row is also the only one that expects the "only" mark.
    /// </summary>
    [Theory]
    [InlineData("$", "0.99", "$0.99", "$ 0.99", false)]
    [InlineData("HUF", "990", "HUF 990", "HUF 990", false)]
    [InlineData("", "9", "9", " 9", true)]
    public void A_price_has_a_blank_after_a_long_currency_and_always_on_the_Hind(string currency, string price, string label,
        string hindLabel, bool isMarked)
    {
        var game = new Playthrough();
        WaitingStore.Open(currency, price);
        game.Click("shop");
        Figures.Expect(("the first coin pack's price", label, Shop.IAP_label_pack1.Text),
            ("the unlimited fuel's price", label, Shop.IAP_label_fuel.Text),
            ("the Hind's price", hindLabel, Shop.IAP_label_hind.Text),
            ("\"only\" is shown beside the Hind's price", isMarked, Shop.only.IsActive));
    }

    [Fact]
    public void A_purchase_holds_the_videos_back_until_the_store_answers_and_then_shows_what_was_bought()
    {
        var game = new Playthrough();
        WaitingStore store = WaitingStore.Open();
        game.Click("shop");
        game.Click("show HindFullCPFuel");
        game.Click("HindFullCPFuel poster/words/buy");
        Assert.Equal([eIAP.HindFullCPFuel], store.Asked);
        // The same flag that marks a running video is raised for an open purchase, and this is
        // what keeps a video from starting meanwhile.
        Assert.True(User.watchingvideo, "The videos were not held back while the store had not answered.");

        // The store side grants the item, then reports.
        User.hasIAP_HindCPFuel = true;
        store.OnPurchaseSuccess(eIAP.HindFullCPFuel);
        Assert.False(User.watchingvideo, "The videos were still held back after the store had answered.");
        // The shop was already open when the ownership flag changed, so the tick can only show if
        // the shop redraws on the store's answer.
        Assert.True(Shop.freedomPipa.IsActive && !Shop.freedomPrice.IsActive, "the freedom pack still shows its price");

        // The purchase has had its answer, so a second one must not open a dialog.
        store.OnPurchaseFailed(eIAP.HindFullCPFuel, "late");
        Assert.Null(DialogTitle);
    }

    /// <summary>
    /// The rows cross both screens with both answers. The shop has to show the title and text that
    /// TurnDown returns; at the empty tank null is expected for both, which means no dialog.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_failed_or_cancelled_purchase_is_told_in_the_shop_and_passed_over_at_the_empty_tank(bool atEmptyTank,
        bool isCancelled)
    {
        Playthrough game = InHangar(1);
        WaitingStore store = WaitingStore.Open();
        User.Lifes = 0;
        game.Wait(0.1f);
        game.Click(atEmptyTank ? "start" : "shop");
        game.Click(atEmptyTank ? "unlimited fuel" : "CoinPack1/buy");
        (string Title, string Text) told = store.TurnDown(isCancelled);
        ExpectDialog(atEmptyTank ? null : told.Title, atEmptyTank ? null : told.Text);
        Assert.False(User.watchingvideo,
            "A video still counted as running after the failed purchase, so the next one would be refused.");
        // The empty tank popup stays up after the refusal, and in the shop rows it was never
        // opened.
        Assert.Equal(atEmptyTank, Popups.outOfFuelGUI is not null);
    }

    /// <summary>
    /// The tank is tried with a success, because a failure shows nothing there even while the popup
    /// listens; only a grant would betray a listener left behind.
    /// </summary>
    [Theory]
    [InlineData("shop", "failed")]
    [InlineData("shop", "cancelled")]
    [InlineData("start", "granted")]
    public void A_closed_shop_or_empty_tank_no_longer_hears_of_the_purchase_it_asked_for(string opener, string answer)
    {
        Playthrough game = InHangar(1);
        WaitingStore store = WaitingStore.Open();
        (User.Lifes, User.coins) = (0, 0);
        game.Wait(0.1f);
        game.Click(opener);
        game.Click(opener == "shop" ? "CoinPack1/buy" : "unlimited fuel");
        // The screen is left while the request is still unanswered, so closing it must also end
        // its interest in the store's answer.
        game.Click("back");
        eIAP item = Assert.Single(store.Asked);

        // Any word would end a purchase that is still heard: the shop would tell it, the tank would grant.
        if (answer == "failed")
            store.OnPurchaseFailed(item, "late");
        else if (answer == "cancelled")
            store.OnPurchaseCancelled(item);
        else
            store.OnPurchaseSuccess(item);
        Assert.Null(DialogTitle);
        Figures.Expect(("coins in the profile", 0, User.coins), ("fuel left", 0, User.Lifes),
            ("unlimited fuel is owned", false, User.HasIAP_fuel), ("the Hind is owned", false, User.isHelicopterOwned(Hind)));
    }

    [Fact]
    public void An_offer_asked_for_twice_is_granted_once()
    {
        Playthrough game = new Sortie(1).Begin();
        WaitingStore store = WaitingStore.Open();
        User.Lifes = 9;
        game.MeetTheOffer(eIAP.Hind);
        game.Click("buy");
        // The second click comes before any answer, so two requests may be open when the one
        // success arrives.
        game.Click("buy");
        store.OnPurchaseSuccess(eIAP.Hind);
        // The Hind brings three units of fuel, so a single grant takes 9 to 12, and a second would
        // make it 15.
        Assert.Equal(12, User.Lifes);
        Assert.True(User.isHelicopterOwned(Hind), "The Hind asked for twice was not owned.");
    }

    [Fact]
    public void A_restore_shows_what_the_store_gives_back()
    {
        (Playthrough game, WaitingStore store) = ShopOn(DevicePlatform.Windows);
        game.Click("restore");
        Assert.Equal(1, store.Restores);

        // The test sets the flag itself and then reports the success, which must make the open
        // shop redraw. The fuel's tick is expected too, because this pack covers unlimited fuel.
        User.hasIAP_HindCPFuel = true;
        store.OnPurchaseSuccess(eIAP.HindFullCPFuel);
        Assert.True(Shop.freedomPipa.IsActive && Shop.fuelPipa.IsActive, "the restored pack still shows its price");
    }

    /// <summary>
    /// HawkPack brings the Blockhawk and not the Hind, yet the shop opened afterwards must still
    /// show the Hind's tick, because the bundle counts as the freedom pack.
    /// </summary>
    [Theory]
    [InlineData(eIAP.HindFullCPFuel, true, false)]
    [InlineData(eIAP.HawkPack, false, true)]
    [InlineData(eIAP.SuperPack, true, true)]
    public void An_offered_bundle_brings_its_helicopters_and_counts_as_the_freedom_pack(eIAP item, bool hind, bool blockHawk)
    {
        Playthrough game = new Sortie(1).Begin();
        WaitingStore store = WaitingStore.Open();
        game.MeetTheOffer(item);
        game.Click("buy");
        store.OnPurchaseSuccess(item);
        Figures.Expect(("the Hind is owned", hind, User.isHelicopterOwned(Hind)),
            ("the Blockhawk is owned", blockHawk, User.isHelicopterOwned(BlockHawk)));
        Popups.ShowShopPopupGUI();
        Assert.True(Shop.freedomPipa.IsActive && Shop.hindPipa.IsActive && Shop.fuelPipa.IsActive,
            "the shop still sells what the bundle brought");
    }

    [Fact]
    public void The_offer_shows_its_prices_with_the_Hind_spaced()
    {
        Playthrough game = new Sortie(1).Begin();
        WaitingStore.Open("$", "4.99");
        IngameOfferGUI offer = game.MeetTheOffer();
        // The Hind's label is put last in the array, so the one price with a blank after the
        // currency stands last in the expected list as well.
        Assert.Equal(["$4.99", "$4.99", "$4.99", "$4.99", "$ 4.99"],
            new[] { offer.IAP_label_hind_cp_fuel, offer.IAP_label_blockhawk, offer.IAP_label_hawkpack, offer.IAP_label_superpack,
                offer.IAP_label_hind }.Select(label => label.Text));
    }
}
