/*
 * Checks that the back key closes one layer at a time: first the dialog a purchase opened over the
 * shop, then the shop itself. WaitingStore keeps the purchase unanswered meanwhile.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopBackKeyTests
{
    [Fact]
    public void The_back_key_that_closed_a_dialog_over_the_shop_then_closes_the_shop()
    {
        var game = new Playthrough();
        WaitingStore.Open();
        new Sortie(1).OpenHangar(game);
        game.Click("shop");
        game.Click("Hind poster/words/buy");
        game.PressBack();
        Assert.Null(DialogTitle);
        Assert.NotNull(Popups.shopPopupGUI);

        game.PressBack();
        Assert.True(Popups.shopPopupGUI is null, "the back key no longer closed the shop once it had closed a dialog over it");
    }
}
