/*
 * Opens the shop over the hangar and reads each selector's progress from the horizontal scale of
 * its fill node.
 */
namespace Vellrun.Tests;

public class HangarShopCarouselTests
{
    [Fact]
    public void Only_the_selector_of_the_offer_on_show_fills_and_a_chosen_offer_empties_the_one_before()
    {
        Playthrough game = Player.ShopFromHangar();
        Offers carousel = CGame.popupLayer.shopPopupGUI!.Node.GetAllInChildren<Offers>().Single();
        float[] Fills() => [.. carousel.offersButton.Select(selector => selector.Node.Find("fill")!.LocalScale.X)];

        // Five seconds fill about half a selector, so an offer lasts about ten.
        game.Wait(5f);
        float[] fills = Fills();
        Assert.True(fills[0] is > 0.4f and < 0.6f && fills.Skip(1).All(fill => fill == 0f),
            $"Half way through the first offer the selectors were filled {string.Join(", ", fills)}.");

        game.Click("show HindFullCPFuel");
        // A quarter filled after 2.5 seconds shows that the chosen offer started from empty.
        game.Wait(2.5f);
        fills = Fills();
        Assert.True(fills[2] is > 0.15f and < 0.35f && fills.Where((_, i) => i != 2).All(fill => fill == 0f),
            $"After the third offer was chosen the selectors were filled {string.Join(", ", fills)}.");
    }
}
