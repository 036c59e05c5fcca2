/*
 * Covers the open panel of the station: the turning coins beside its prices, the video that
 * repairs and rearms, and the colours of prices after a visit to the shop. Each test lands an
 * armed helicopter, sets health, rounds or coins before the panel opens, and then reads the
 * panel's own labels and nodes. Videos and free coins need the game to be online first.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointPanelTests
{
    [Fact]
    public void The_coins_beside_the_prices_turn_one_after_another_once_the_panel_opens()
    {
        Playthrough game = LandArmedAtTheStation();
        // Half health and an empty gun give the repair and the rearming a price too, so that three
        // coins show.
        Manager.health = Manager.maxHealth / 2f;
        Manager.mainWeapons[0].CurrentAmmo = 0;
        game.OpenTheStation();
        Node[] coins = [.. Popups.checkpointGUI!.CoinAnims.Select(turn => turn.Node)];
        Assert.Equal(3, coins.Length);

        // Over one whole turn, the moment at which each coin shows its edge.
        var thinnest = new (float Width, int Frame)[coins.Length];
        // Starts at full width with no frame; only a strictly smaller scale replaces an entry, so
        // the first frame of a coin's lowest point is kept.
        Array.Fill(thinnest, (1f, -1));
        for (int frame = 0; frame < 130; frame++)
        {
            game.Frame();
            for (int i = 0; i < coins.Length; i++)
            {
                if (coins[i].LocalScale.Y < thinnest[i].Width)
                    thinnest[i] = (coins[i].LocalScale.Y, frame);
            }
        }
        Assert.All(thinnest, coin => Assert.True(coin.Width < 0.5f, "A coin beside a price never turned."));
        // Whole division puts the lows into groups of six frames, and each coin must fall into a
        // group of its own: frames 20 and 40 give 3 and 6, while 20 and 22 both give 3.
        Assert.True(thinnest.Select(coin => coin.Frame / 6).Distinct().Count() == coins.Length,
            $"The coins turned together, at frames {string.Join(", ", thinnest.Select(coin => coin.Frame))}.");
    }

    [Fact]
    public void The_service_video_repairs_and_rearms_and_the_panel_then_shows_both_full()
    {
        Playthrough game = LandArmedAtTheStation();
        game.GoOnline();
        HeliWeapon rockets = LoseHalfTheHealthAndOnePod();
        game.OpenTheStation();
        game.Click("service video");
        // The video takes time, so the test waits for its effect on the health; the rockets must
        // be full by that same moment.
        game.WaitUntil(() => Manager.health == Manager.maxHealth, "the repair");

        CheckpointGUI station = Popups.checkpointGUI!;
        Assert.True(rockets.CurrentAmmo == rockets.MaxAmmo, $"The service video left {rockets.CurrentAmmo} of {rockets.MaxAmmo} rockets.");
        Figures.Expect(("the health figure", "100%", station.hp_percent.Text),
            ("the ammunition figure", "100%", station.ammo_percent.Text));
        Assert.True(station.hp_ok.IsActive && station.ammo_ok.IsActive, "the panel did not mark the helicopter as in good order");
    }

    [Fact]
    public void Coins_got_in_the_shop_make_the_stations_prices_payable_on_the_way_back()
    {
        Playthrough game = LandArmedAtTheStation();
        game.GoOnline();
        (User.coins, Manager.CollectedCoins) = (0, 0);
        // Without damage there would be no repair price to colour. Purse and profile are both
        // empty, as either can pay.
        Manager.health = Manager.maxHealth / 2f;
        CheckpointGUI station = game.OpenTheStation();
        Figures.Expect(("the colour of the repair's price", Shade(Color.Red), Shade(station.lbl_health_coin.Color)),
            ("the colour of the save's price", Shade(Color.Red), Shade(station.lbl_cp_coin.Color)));

        game.Click("shop");
        game.Click("free coins");
        game.WaitUntil(() => User.coins > 0, "the free coins");
        game.Click("back");
        // The same panel returns from under the shop, so the labels read below are those that were
        // red before and must have been coloured anew.
        Assert.True(station.Panel.IsActiveInWorld, "the station did not come back after the shop");
        Assert.True((station.lbl_health_coin.Color, station.lbl_cp_coin.Color) == (Color.Black, Color.Black),
            "the station's prices stayed red after coins were got in the shop");
    }
}
