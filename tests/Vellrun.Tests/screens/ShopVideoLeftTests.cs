/*
 * Leaving the shop during a fuel video forfeits its fuel, and the next video pays for itself
 * alone.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopVideoLeftTests
{
    [Fact]
    public void A_fuel_video_left_by_closing_the_shop_gives_nothing_then_or_with_the_next_video()
    {
        var game = new Playthrough();
        game.GoOnline();
        User.Lifes = 1;
        game.Click("shop");
        game.Click("fuel video");
        game.Click("back");
        game.Wait(5f);
        Assert.Equal((1, false), (User.Lifes, User.watchingvideo));

        game.Click("shop");
        game.Click("fuel video");
        // The wait ends at the first new unit; the second after it gives a late double payment
        // time to show.
        game.WaitUntil(() => User.Lifes > 1, "the video's fuel");
        game.Wait(1f);
        Assert.True(User.Lifes == 2, $"One video in the shop brought {User.Lifes - 1} units of fuel.");
    }
}
