/*
 * Buys and earns through the shop's own buttons, then checks what reached the profile: coins,
 * fuel, owned helicopters and the flag for a running video. What stands behind the shop differs by
 * test: no store, the services that GoOnline brings, or a WaitingStore without products.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class StoreTests
{
    [Fact]
    public void A_player_with_an_empty_tank_buys_fuel_for_coins_and_gets_back_into_the_air()
    {
        Playthrough game = StartWithAnEmptyTank();
        game.BuyWithExactly(5000, "fuel for coins");
        game.Click("start");
        // The purchase puts 3 units into the empty tank and the start burns one, which leaves 2.
        Figures.Expect(("the mission's state", GameManager.eState.inprogress, Manager.State), ("fuel left", 2, User.Lifes));
    }

    [Fact]
    public void A_penniless_player_earns_coins_in_the_shop_and_comes_back_to_the_fuel()
    {
        Playthrough game = StartWithAnEmptyTank();
        User.coins = 0;
        game.Click("shop");
        game.WatchVideo("coins video");
        game.Click("no");
        game.Click("fuel for coins");
        // The video pays 30000 coins and the fuel costs 5000, so 0 + 30000 - 5000 = 25000.
        Figures.Expect(("coins in the profile", 25000, User.coins), ("fuel left", 3, User.Lifes));
    }

    [Fact]
    public void Without_a_store_only_the_video_and_the_coin_price_can_be_used()
    {
        var game = new Playthrough();
        game.Click("shop");
        // Order sorts the names, so the expected list has to be alphabetical.
        Assert.Equal(
            ["back", "coins video", "fuel for coins"],
            game.Buttons.Select(button => button.Node.Name).Where(name => !name.StartsWith("show")).Order());
    }

    [Fact]
    public void Videos_pay_once_each_and_a_failed_purchase_is_explained()
    {
        Playthrough game = InHangar(1);
        game.GoOnline();
        (User.Lifes, User.coins, User.askedForNotification) = (5, 0, false);
        game.Click("shop");
        // A click while watchingvideo is still set would be refused, so each video must end before
        // the next. Two coin videos at 500 make 1000, and one fuel video lifts 5 to 6.
        foreach (string video in new[] { "free coins", "fuel video", "free coins" })
        {
            game.Click(video);
            game.WaitUntil(() => !User.watchingvideo, "the video to end");
        }
        Figures.Expect(("coins in the profile", 1000, User.coins), ("fuel left", 6, User.Lifes));

        Device.Current.Reachability = Reachability.NotReachable;
        game.Click("CoinPack1/buy");
        Assert.True(game.Shows("No Connection"), "A coin pack asked for offline did not say \"No Connection\".");
        Assert.False(User.watchingvideo,
            "A video still counted as running after the failed purchase, so the next one would be refused.");
    }

    [Fact]
    public void The_offered_hawk_pack_brings_its_helicopter_and_closes_onto_the_failed_screen()
    {
        Playthrough game = new Sortie(1).Begin();
        // This store never gets its products, so IsAvailable stays false and the purchase must
        // stop at a dialog before Purchase notes anything in Asked.
        var notReady = new WaitingStore();
        PluginManager.iap = new IAPManager(notReady);
        game.MeetTheOffer(eIAP.HawkPack);
        game.Click("buy");
        Assert.Equal(Localization.Localize("Store_not_available"), Popups.dialogGUI?.descriptionLabel.Text);
        Assert.False(User.watchingvideo || notReady.Asked.Count > 0, "a store that was not ready held the videos back");
        game.Click("OK");

        game.GoOnline();
        // With the purse at zero, the 10000 coins below can only come from the pack.
        User.coins = 0;
        game.Click("buy");
        Assert.True(User.isHelicopterOwned(HelicopterInfo.eType.BlockHawk) && User.HasIAP_fuel && User.HasIAP_UnlockCheckpoints,
            "The hawk pack did not bring the Blockhawk, unlimited fuel and the checkpoints.");
        Assert.Equal(10000, User.coins);
        Assert.NotNull(game.FindButton("restart"));
    }
}
