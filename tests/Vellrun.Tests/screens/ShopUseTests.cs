/*
 * Checks the shop in use: the back key, free coins after a video, fuel for coins and the restore
 * button. The tests click through the open shop and read Popups, the dialog and the User profile;
 * the fuel test also reloads the saved profile to see what outlasts a restart.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopUseTests
{
    [Fact]
    public void The_back_key_that_closed_a_dialog_over_the_shop_then_closes_the_shop()
    {
        var game = new Playthrough();
        WaitingStore.Open();
        new Sortie(1).OpenHangar(game);
        game.Click("shop");
        game.Click("Hind poster/words/buy");
        // One press may close only the dialog on top; the shop under it has to wait for the
        // second.
        game.PressBack();
        Assert.Null(DialogTitle);
        Assert.NotNull(Popups.shopPopupGUI);

        game.PressBack();
        Assert.True(Popups.shopPopupGUI is null, "the back key no longer closed the shop once it had closed a dialog over it");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_the_coins_of_a_video_arrive_the_shop_offers_free_coins_only_while_a_video_can_be_had(bool losesConnection)
    {
        var game = new Playthrough();
        game.GoOnline();
        game.Click("shop");
        Assert.NotNull(game.FindButton("free coins"));
        // The connection goes after the shop has shown its button, so the shop must look again
        // when the coins arrive.
        if (losesConnection)
            Device.Current.Reachability = Reachability.NotReachable;
        int coins = User.coins;
        game.WatchVideo("coins video");
        game.Click("继续");
        Assert.True(User.coins > coins, "The coins of the video did not arrive.");
        // The button must be there exactly when the connection was kept, so either mismatch fails.
        Assert.True((game.FindButton("free coins") is not null) == !losesConnection,
            losesConnection ? "The shop still offered free coins for a video with no connection." : "The free coins went away although videos could still be had.");
    }

    // Three units for 5000 coins, up to a full tank of 10; nothing is charged when none fits or the fuel is unlimited.
    [Theory]
    [InlineData(2, false, 5005, 5, 5)]
    [InlineData(8, false, 5000, 10, 0)]
    [InlineData(2, false, 4999, 2, 4999)]
    [InlineData(10, false, 5000, 10, 5000)]
    [InlineData(2, true, 5000, 2, 5000)]
    public void Fuel_for_coins_in_the_shop_fills_up_to_a_full_tank_and_keeps_the_shop_open(int fuel, bool isUnlimited, int coins,
        int fuelAfter, int coinsAfter)
    {
        Playthrough game = InHangar(1);
        (User.Lifes, User.HasIAP_fuel, User.coins, User.askedForNotification) = (fuel, isUnlimited, coins, false);
        // Saved before the purchase, so that the rows in which nothing is bought also find their
        // starting values after the reload.
        User.Save();
        game.Click("shop");
        game.Click("fuel for coins");
        // From 8 units only two more fit, yet the full 5000 is charged; from 2 units 5005 coins
        // give 5 units and leave 5 coins.
        Figures.Expect(("fuel left", fuelAfter, User.Lifes), ("coins in the profile", coinsAfter, User.coins));
        Assert.True(DialogTitle is null, $"Fuel for coins in the shop opened the dialog \"{DialogTitle}\".");
        Assert.NotNull(Popups.shopPopupGUI);
        ReloadProfile();
        Assert.True((User.Lifes, User.coins) == (fuelAfter, coinsAfter),
            $"After a restart the player had {User.Lifes} units of fuel and {User.coins} coins.");
    }

    [Theory]
    [InlineData(DevicePlatform.Android, false)]
    [InlineData(DevicePlatform.Windows, true)]
    public void The_shop_offers_to_restore_purchases_everywhere_but_on_Android(DevicePlatform platform, bool isOffered)
    {
        Playthrough game = ShopOn(platform).Game;
        Assert.True(isOffered == (game.FindButton("restore") is not null),
            $"On {platform} the shop {(isOffered ? "did not offer" : "offered")} to restore purchases.");
    }
}
