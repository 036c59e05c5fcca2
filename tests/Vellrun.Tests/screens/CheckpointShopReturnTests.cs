/*
 * Checks that the station's prices are judged again after a visit to the shop: with no coins at
 * all the repair and the save show red, and once the free coins have arrived both must be black.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointShopReturnTests
{
    [Fact]
    public void Coins_got_in_the_shop_make_the_stations_prices_payable_on_the_way_back()
    {
        Playthrough game = new Airfield(new Sortie(9)).Game;
        game.GoOnline();
        (User.coins, Manager.CollectedCoins) = (0, 0);
        Manager.health = Manager.maxHealth / 2f;
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
        // The panel is kept in a variable, so the checks after the shop look at this same panel
        // and not at a new one.
        CheckpointGUI station = Popups.checkpointGUI!;
        Assert.Equal((Color.Red, Color.Red), (station.lbl_health_coin.Color, station.lbl_cp_coin.Color));

        game.Click("shop");
        game.Click("free coins");
        game.WaitUntil(() => User.coins > 0, "the free coins");
        game.Click("back");
        Assert.True(station.Panel.IsActiveInWorld, "the station did not come back after the shop");
        Assert.True((station.lbl_health_coin.Color, station.lbl_cp_coin.Color) == (Color.Black, Color.Black),
            "the station's prices stayed red after coins were got in the shop");
    }
}
