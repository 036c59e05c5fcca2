/*
 * Buys unlimited fuel from the popup of an empty tank and checks that the popup closes and the
 * hangar shows the unlimited sign.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopEmptyTankStoreTests
{
    [Fact]
    public void Unlimited_fuel_bought_at_the_empty_tank_closes_it_and_the_hangar_shows_the_tank_unlimited()
    {
        Playthrough game = InHangar(1);
        WaitingStore store = WaitingStore.Open();
        User.Lifes = 0;
        game.Wait(0.1f);
        game.Click("start");
        game.Click("unlimited fuel");
        // Assert.Single returns the one product requested, so the store confirms what the button
        // really asked for, and a second request would fail here.
        store.OnPurchaseSuccess(Assert.Single(store.Asked));
        game.Wait(0.1f);

        Assert.Null(Popups.outOfFuelGUI);
        Assert.True(Hangar.LifesLabel.Text == "§", $"After unlimited fuel was bought the hangar showed \"{Hangar.LifesLabel.Text}\".");
    }
}
