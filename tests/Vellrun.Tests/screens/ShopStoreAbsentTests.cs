/*
 * Covers the shop with no store at all and with one that has not opened. Without a store the price
 * labels show the error text; with an unopened one a buy click opens a dialog, sends no request
 * and holds no videos back.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopStoreAbsentTests
{
    [Fact]
    public void Without_a_store_the_shop_names_no_price()
    {
        var game = new Playthrough();
        PluginManager.iap = null;
        game.Click("shop");
        string unavailable = Localization.Localize("error");
        Assert.Equal([unavailable, unavailable, unavailable], new[] { Shop.IAP_label_pack1, Shop.IAP_label_fuel, Shop.IAP_label_hind }
            .Select(label => label.Text));
        Assert.False(Shop.only.IsActive, "the mark beside the Hind's price showed with no price at all");
    }

    [Fact]
    public void A_store_that_is_not_ready_is_told_and_asked_for_nothing()
    {
        var game = new Playthrough();
        // The store is constructed but not opened, and that is what makes it count as not ready.
        var store = new WaitingStore();
        PluginManager.iap = new IAPManager(store);
        game.Click("shop");
        game.Click("CoinPack1/buy");
        ExpectDialog(Localization.Localize("error"), Localization.Localize("Store_not_available"));
        Assert.Empty(store.Asked);
        Assert.False(User.watchingvideo, "the videos were held back for a purchase that never began");
    }
}
