/*
 * Checks that the three coins beside the station's prices turn at different moments. Damage and an
 * empty gun make the repair and the rearming chargeable beside the save; the test then follows
 * each coin's scale frame by frame and compares the frames at which they were thinnest.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointCoinTurnTests
{
    [Fact]
    public void The_coins_beside_the_prices_turn_one_after_another_once_the_panel_opens()
    {
        Playthrough game = new Airfield(new Sortie(9)).Game;
        Manager.health = Manager.maxHealth / 2f;
        Manager.mainWeapons[0].CurrentAmmo = 0;
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
        Node[] coins = [.. Popups.checkpointGUI!.CoinAnims.Select(turn => turn.Node)];
        Assert.Equal(3, coins.Length);

        // Over one whole turn, the moment at which each coin shows its edge.
        var thinnest = new (float Width, int Frame)[coins.Length];
        // A coin that never gets narrower than 1 keeps this entry and fails the width check below.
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
        // Frames are grouped by six, so lows at frames 12 and 17 count as together, while 12 and
        // 18 count as apart.
        Assert.True(thinnest.Select(coin => coin.Frame / 6).Distinct().Count() == coins.Length,
            $"The coins turned together, at frames {string.Join(", ", thinnest.Select(coin => coin.Frame))}.");
    }
}
