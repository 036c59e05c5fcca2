/*
 * A coins video must pay audibly as well as in coins.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopVideoRewardTests
{
    [Fact]
    public void The_coins_of_a_video_arrive_with_a_tap()
    {
        var game = new Playthrough();
        game.GoOnline();
        game.Click("shop");
        int coins = User.coins;
        // A GUI sound left over from opening the shop could pass for the reward's, so silence
        // comes first.
        foreach (Voice voice in Voice.All)
            voice.Stop();
        game.WatchVideo("coins video");
        Assert.True(Airfield.Playing(SoundManager.eSoundType.GUI).Any(), "The coins of the video arrived in silence.");
        Assert.True(User.coins > coins);
    }
}
