/*
 * Checks what a finished store purchase does to the helicopters when it is made over the hangar or
 * during a flight. WaitingStore holds each request in Asked until the test calls
 * OnPurchaseSuccess, so the request and its outcome are checked apart.
 */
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
        // Remembered before the shop opens, to show later that the purchase did not replace it.
        HelicopterInfo.eType onShow = Manager.helicopter.Type;
        game.Click("shop");
        game.Click(button);
        // Fuel asks for one more confirmation before the request reaches the store.
        if (item == eIAP.Fuel)
            game.Click("Buy anyway");
        Assert.Equal([item], store.Asked);

        store.OnPurchaseSuccess(item);
        Assert.False(User.isHelicopterOwned(BlockHawk) || User.isHelicopterOwned(Hind),
            $"Buying {item} also gave the player a store helicopter.");
        Assert.Equal(onShow, Manager.helicopter.Type);
        Assert.Null(DialogTitle);
    }

    /// <summary>
    /// The Blockhawk's poster has to be brought on show first, while the Hind's is pressed directly
    /// but then asks for confirmation.
    /// </summary>
    public static TheoryData<string[], eIAP, HelicopterInfo.eType> FlightPurchases => new()
    {
        { ["show Blockhawk", "Blockhawk poster/words/buy"], eIAP.Blockhawk, BlockHawk },
        { ["Hind poster/words/buy", "Buy anyway"], eIAP.Hind, Hind },
    };

    [Theory]
    [MemberData(nameof(FlightPurchases))]
    public void A_helicopter_bought_during_a_flight_is_kept_and_leaves_the_one_in_the_air(string[] presses, eIAP item,
        HelicopterInfo.eType type)
    {
        var game = new Playthrough();
        WaitingStore store = WaitingStore.Open();
        new Sortie(1).Begin(game);
        HelicopterInfo.eType flying = Manager.helicopter.Type;
        game.OpenTheStation();
        game.Click("shop");
        foreach (string press in presses)
            game.Click(press);
        Assert.Equal([item], store.Asked);

        store.OnPurchaseSuccess(item);
        // The helicopter in the air is compared before the profile is reloaded; the reload then
        // shows that the new one was saved.
        Assert.Equal(flying, Manager.helicopter.Type);
        ReloadProfile();
        Assert.True(User.isHelicopterOwned(type), $"The {type} bought during the flight was gone after a restart.");
    }
}
