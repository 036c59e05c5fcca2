/*
 * Opens the hangar on a helicopter sold in the store that the player does not own, with and
 * without a store to ask. WaitingStore supplies the currency and price and records which items
 * were asked for, so a press on the button can be checked without completing a purchase.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarStoreHelicopterTests
{
    /// <summary>The hangar always sets the price apart from its currency, even from a one-letter sign.</summary>
    [Theory]
    [InlineData(Hind, eIAP.Hind, "HUF", "990", "HUF 990", true)]
    [InlineData(BlockHawk, eIAP.Blockhawk, "HUF", "990", "HUF 990", true)]
    [InlineData(BlockHawk, eIAP.Blockhawk, "$", "990", "$ 990", true)]
    [InlineData(Hind, eIAP.Hind, "HUF", "99990", "HUF 99990", false)]
    public void A_store_helicopter_that_the_hangar_opens_on_shows_its_store_price_and_is_asked_for_by_its_own_item(
        HelicopterInfo.eType type, eIAP item, string currency, string price, string shown, bool hasHint)
    {
        var game = new Playthrough();
        // The store opens before the hangar, so that its price is there when the panel is filled.
        WaitingStore store = WaitingStore.Open(currency, price);
        OpenHangarOn(game, type);

        Assert.True(Hangar.BuyIAP.IsActiveInWorld && !Hangar.Buy.IsActiveInWorld,
            $"The {type} was offered from the store {Hangar.BuyIAP.IsActiveInWorld} and for coins {Hangar.Buy.IsActiveInWorld}.");
        Assert.Equal(shown, Hangar.BuyLabelIAP.Text);
        // The hint gives way to a long price: it shows beside "HUF 990" but not beside "HUF
        // 99990".
        Assert.Equal(hasHint, Hangar.tapToBuy.IsActiveInWorld);
        game.Click("buy in store");
        Assert.Equal([item], store.Asked);
    }

    [Fact]
    public void Without_a_store_the_store_helicopter_reads_error_and_has_no_hint()
    {
        // No WaitingStore is opened here, so there is no price to show.
        var game = new Playthrough();
        OpenHangarOn(game, Hind);
        Assert.True(Hangar.BuyIAP.IsActiveInWorld, "The Hind was not offered from the store.");
        Assert.Equal(Localization.Localize("error"), Hangar.BuyLabelIAP.Text);
        Assert.False(Hangar.tapToBuy.IsActiveInWorld, "The hint to tap showed without a store.");
    }

    /// <summary>As after a restart with a store helicopter that is current but not owned.</summary>
    private static void OpenHangarOn(Playthrough game, HelicopterInfo.eType type)
    {
        game.ComeToHangar(10, type, isRestart: true);
        game.Wait(0.5f);
        // Guards the set-up: had the hangar swapped the helicopter, the callers would be reading
        // another one's offer.
        Assert.Equal(type, Manager.helicopter.Type);
    }
}
