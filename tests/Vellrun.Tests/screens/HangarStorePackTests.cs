using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarStorePackTests
{
    [Theory]
    [InlineData(eIAP.CoinPack1, "CoinPack1/buy")]
    [InlineData(eIAP.Fuel, "Fuel/buy")]
    public void Coins_or_fuel_bought_in_the_shop_over_the_hangar_bring_no_helicopter(eIAP item, string button)
    {
        var game = new Playthrough();
        WaitingStore store = WaitingStore.Open();
        new Sortie(1).OpenHangar(game);
        HelicopterInfo.eType onShow = Manager.helicopter.Type;
        game.Click("shop");
        game.Click(button);
        if (item == eIAP.Fuel)
            game.Click("Buy anyway");
        Assert.Equal([item], store.Asked);

        store.OnPurchaseSuccess(item);
        Assert.False(User.isHelicopterOwned(BlockHawk) || User.isHelicopterOwned(Hind),
            $"Buying {item} also gave the player a store helicopter.");
        Assert.Equal(onShow, Manager.helicopter.Type);
        Assert.Null(DialogTitle);
    }

    [Theory]
    [InlineData(eIAP.Blockhawk, BlockHawk)]
    [InlineData(eIAP.Hind, Hind)]
    public void A_helicopter_bought_during_a_flight_is_kept_and_leaves_the_one_in_the_air(eIAP item, HelicopterInfo.eType type)
    {
        var game = new Playthrough();
        WaitingStore store = WaitingStore.Open();
        new Sortie(1).Begin(game);
        HelicopterInfo.eType flying = Manager.helicopter.Type;
        Popups.ShowShopPopupGUI();
        game.Frame();
        Popups.shopPopupGUI!.BuySmaller((int)item);
        Assert.Equal([item], store.Asked);

        store.OnPurchaseSuccess(item);
        Assert.Equal(flying, Manager.helicopter.Type);
        ReloadProfile();
        Assert.True(User.isHelicopterOwned(type), $"The {type} bought during the flight was gone after a restart.");
    }
}
