/*
 * Checks that the shop decides afresh whether to offer free coins when a video pays out, with the
 * connection kept in one case and lost in the other.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopCoinsArrivalTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_the_coins_of_a_video_arrive_the_shop_offers_free_coins_only_while_a_video_can_be_had(bool losesConnection)
    {
        var game = new Playthrough();
        game.GoOnline();
        game.Click("shop");
        Assert.NotNull(game.FindButton("free coins"));
        // Cut after the offer was seen and before the payment, so the shop has to notice the
        // change while it is open.
        if (losesConnection)
            Device.Current.Reachability = Reachability.NotReachable;
        int coins = User.coins;
        game.WatchVideo("coins video");
        game.Click("继续");
        Assert.True(User.coins > coins);
        Assert.True((game.FindButton("free coins") is not null) == !losesConnection,
            losesConnection ? "The shop still offered free coins for a video with no connection." : "The free coins went away although videos could still be had.");
    }
}
