/*
 * Checks that an offer purchase the store turns down, by failing or by cancelling, shows the
 * matching dialog, grants nothing and leaves the offer open with its buy button. The test opens
 * the offer over a mission, lets the waiting store record the request, and then plays the store's
 * answer by hand.
 */
using static Vellrun.HelicopterInfo.eType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopOfferAnswerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_or_cancelled_offer_purchase_is_told_grants_nothing_and_the_offer_stays(bool isCancelled)
    {
        Playthrough game = new Sortie(1).Begin();
        WaitingStore store = WaitingStore.Open();
        User.coins = 0;
        Popups.ShowOfferGUI(new Result { mission = Manager.mission });
        game.Frame();
        game.Click("buy");
        // Fails unless exactly one request reached the store, so the answer below belongs to this
        // click.
        eIAP item = Assert.Single(store.Asked);
        if (isCancelled)
            store.OnPurchaseCancelled(item);
        else
            store.OnPurchaseFailed(item, "card declined");

        string told = isCancelled ? Localization.Localize("PURCHASE_CANCELLED") : Wording.Format("PURCHASE_FAILED", "card declined");
        Assert.Equal((Localization.Localize("PURCHASE"), told), (DialogTitle, Popups.dialogGUI?.descriptionLabel.Text));
        game.Click("OK");
        Assert.True(Popups.offerGUI is not null && game.FindButton("buy") is not null, "the offer went after a purchase that failed");
        Assert.Equal((0, false, false, false),
            (User.coins, User.isHelicopterOwned(Hind), User.isHelicopterOwned(BlockHawk), User.watchingvideo));
    }
}
