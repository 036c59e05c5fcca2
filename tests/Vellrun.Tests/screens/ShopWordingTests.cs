/*
 * Checks the shop's texts: the thanks after a coins video, the free coins label and the coin
 * count.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopWordingTests
{
    [Fact]
    public void The_coins_video_is_thanked_for_in_its_own_words()
    {
        var game = new Playthrough();
        game.Click("shop");
        game.WatchVideo("coins video");
        ExpectDialog("购买成功！", "恭喜获得30000金币！", "继续", Localization.Localize("back"));
    }

    [Fact]
    public void The_shop_names_its_free_coins_and_keeps_its_coin_count_up_to_date()
    {
        var game = new Playthrough();
        game.GoOnline();
        game.Click("shop");
        Assert.Equal(Localization.Localize("Free_coins"), Shop.offerwall_label.Text);
        // The balance goes straight into the profile, so the label matches only if the shop reads
        // it again on the next frame.
        User.coins = 4321;
        game.Frame();
        Assert.Equal(Wording.Number(4321), Shop.Money.Text);
    }
}
