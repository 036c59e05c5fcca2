using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

/// <summary>What a store request that still waits, or has just been answered, leaves behind on the shop.</summary>
public class ShopStoreWaitTests
{
    [Fact]
    public void A_station_purchase_still_waiting_when_the_shop_opens_over_it_does_not_hold_the_shops_videos_back()
    {
        Playthrough game = new Airfield(new Sortie(9)).Game;
        game.GoOnline();
        WaitingStore store = WaitingStore.Open();
        User.Lifes = 5;
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
        game.Click("offer_free_saves/buy");
        game.Click("Buy anyway");
        Assert.Single(store.Asked);

        game.Click("shop");
        game.Click("fuel video");
        game.WaitUntil(() => User.Lifes > 5, "the video's fuel");
    }

    [Fact]
    public void A_failed_purchase_takes_the_stores_wait_popup_off_the_open_shop()
    {
        var game = new Playthrough();
        WaitingStore store = WaitingStore.Open();
        game.Click("shop");
        game.Click("CoinPack1/buy");

        // The store's own window keeps the player waiting until it answers.
        Popups.ShowWaitGUI("coin");
        store.OnPurchaseFailed(Assert.Single(store.Asked), "card declined");
        game.Wait(1.5f);
        Assert.False(Popups.IsWaitGUIOpen(), "the wait popup stayed over the shop after the store had answered");
        Assert.NotNull(Popups.shopPopupGUI);
    }
}
