/*
 * Follows store requests into the screens they touch: a station purchase left unanswered, a failed
 * one under a wait popup, and an offer turned down. The helpers AskAtTheStation and
 * AskForACoinPack lead up to the request and return the store, on which the tests read Asked or
 * give the answer.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

/// <summary>What a store request leaves behind, whether it still waits or has been answered.</summary>
public class ShopStoreAnswerTests
{
    [Fact]
    public void A_station_purchase_still_waiting_when_the_shop_opens_over_it_does_not_hold_the_shops_videos_back()
    {
        Playthrough game = LandArmedAtTheStation();
        game.GoOnline();
        User.Lifes = 5;
        WaitingStore store = game.AskAtTheStation("offer_free_saves");
        // The request must have reached the store and stay unanswered, or the video below would
        // prove nothing.
        Assert.Single(store.Asked);

        game.Click("shop");
        game.Click("fuel video");
        game.WaitUntil(() => User.Lifes > 5, "the video's fuel");
    }

    [Fact]
    public void A_failed_purchase_takes_the_stores_wait_popup_off_the_open_shop()
    {
        var game = new Playthrough();
        WaitingStore store = game.AskForACoinPack();

        // The store's own window keeps the player waiting until it answers.
        Popups.ShowWaitGUI("coin");
        store.OnPurchaseFailed(Assert.Single(store.Asked), "card declined");
        // The popup gets 1.5 seconds to go, so it need not vanish in the frame of the answer.
        game.Wait(1.5f);
        Assert.False(Popups.IsWaitGUIOpen(), "the wait popup stayed over the shop after the store had answered");
        Assert.NotNull(Popups.shopPopupGUI);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_or_cancelled_offer_purchase_is_told_grants_nothing_and_the_offer_stays(bool isCancelled)
    {
        Playthrough game = new Sortie(1).Begin();
        WaitingStore store = WaitingStore.Open();
        User.coins = 0;
        game.MeetTheOffer();
        game.Click("buy");
        (string title, string text) = store.TurnDown(isCancelled);
        ExpectDialog(title, text);
        // The dialog is closed first, so that the check below sees the offer as the player finds
        // it again.
        game.Click("OK");
        Assert.True(Popups.offerGUI is not null && game.FindButton("buy") is not null, "the offer went after a purchase that failed");
        Figures.Expect(("coins in the profile", 0, User.coins), ("the Hind is owned", false, User.isHelicopterOwned(Hind)),
            ("the Blockhawk is owned", false, User.isHelicopterOwned(BlockHawk)),
            ("a video counts as running", false, User.watchingvideo));
    }
}
