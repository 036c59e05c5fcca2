/*
 * Checks that a store answer arriving after the player has gone from the offer to the menu does
 * not bring the mission's failed screen back.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopOfferLeftTests
{
    [Fact]
    public void A_store_answer_after_the_mission_was_left_opens_no_screen_of_it()
    {
        var game = new Playthrough();
        WaitingStore store = WaitingStore.Open();
        new Sortie(1).Begin(game);
        Popups.ShowOfferGUI(new Result { mission = Manager.mission });
        game.Frame();
        // The purchase is asked for before the offer closes, so that it is still unanswered when
        // the menu loads.
        Popups.offerGUI!.OnBuy((int)eIAP.SuperPack);
        game.Click("close");
        game.Click("menu");
        game.WaitUntil(() => Scenes.BuildIndex == 0, "the menu");
        game.Wait(0.5f);

        store.OnPurchaseSuccess(eIAP.SuperPack);
        game.Frame();
        Assert.True(Popups.missionFailedGUI is null, "the failed screen of the mission left came back over the menu");
    }
}
