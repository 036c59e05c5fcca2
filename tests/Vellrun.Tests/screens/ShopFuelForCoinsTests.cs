/*
 * Checks buying fuel for coins in the shop: the amount gained, the price paid, and that the shop
 * stays open with no dialog over it.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopFuelForCoinsTests
{
    /// <summary>
    /// A purchase adds 3 units up to a full tank of 10: 2 becomes 5, and 8 becomes 10 at the same
    /// price. One coin short leaves fuel and coins as they were.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 5, true)]
    [InlineData(8, 0, 10, true)]
    [InlineData(2, -1, 2, false)]
    public void Fuel_for_coins_in_the_shop_fills_up_to_a_full_tank_and_keeps_the_shop_open(int fuel, int coinsOver, int fuelAfter,
        bool isBought)
    {
        Playthrough game = InHangar(1);
        (User.Lifes, User.coins, User.askedForNotification) = (fuel, User.LifePrice + coinsOver, false);
        game.Click("shop");
        game.Click("fuel for coins");
        Assert.Equal((fuelAfter, isBought ? coinsOver : User.LifePrice + coinsOver), (User.Lifes, User.coins));
        Assert.True(DialogTitle is null, $"Fuel for coins in the shop opened the dialog \"{DialogTitle}\".");
        Assert.NotNull(Popups.shopPopupGUI);
        if (!isBought)
            return;
        ReloadProfile();
        Assert.True(User.Lifes == fuelAfter, $"The fuel bought in the shop was {User.Lifes} units after a restart.");
    }
}
