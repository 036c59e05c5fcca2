/*
 * Checks that buttons of the shop and the empty tank popup make their sound when clicked, and that
 * the coins of a video arrive with one. Cases gives each button a way to reach its screen, the
 * name to click and the sound to expect. The theory receives only the keys from Buttons and looks
 * the rest up in Cases.
 */
using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ShopSoundTests
{
    /// <summary>
    /// Only the keys go to xUnit, since it cannot serialise the delegates in Cases to list each row
    /// as a test of its own.
    /// </summary>
    public static TheoryData<string> Buttons => [.. Cases.Keys];

    /// <summary>
    /// The table is built anew at each read, but a game starts only when a row's Reach is called,
    /// so listing the keys opens no screen.
    /// </summary>
    private static Dictionary<string, (Func<Playthrough> Reach, string Button, SoundManager.eSoundType Sound)> Cases => new()
    {
        ["shop: back"] = (() => InShop(), "back", GUI_back),
        ["shop: fuel for coins"] = (() => InShop(), "fuel for coins", GUI),
        ["shop: the Hind"] = (() => InShop(online: true), "Hind poster/words/buy", GUI),
        ["shop on Windows: restore"] = (() => ShopOn(DevicePlatform.Windows).Game, "restore", GUI),
        ["empty tank: back"] = (() => AtEmptyTankWithNoCoins(), "back", GUI_back),
        ["empty tank: shop"] = (() => AtEmptyTankWithNoCoins(), "shop", GUI_back),
        ["empty tank: fuel for coins"] = (() => AtEmptyTankWithNoCoins(), "fuel for coins", GUI),
        ["empty tank: unlimited fuel"] = (() => AtEmptyTankWithNoCoins(online: true), "unlimited fuel", GUI),
        ["empty tank: fuel video"] = (() => AtEmptyTankWithNoCoins(online: true), "fuel video", GUI),
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_of_the_shop_and_the_empty_tank_answers_with_its_sound(string button)
    {
        (Func<Playthrough> reach, string name, SoundManager.eSoundType sound) = Cases[button];
        Playthrough game = reach();
        Assert.True(game.ClickIsHeard(name, sound), $"The {button} button was silent.");
    }

    [Fact]
    public void The_coins_of_a_video_arrive_with_a_tap()
    {
        var game = new Playthrough();
        game.GoOnline();
        game.Click("shop");
        int coins = User.coins;
        // Earlier sounds are dropped here, so that the click on the shop cannot pass for the tap
        // of the coins.
        Earshot.Silence();
        game.WatchVideo("coins video");
        Assert.True(Airfield.IsHeard(GUI), "The coins of the video arrived in silence.");
        Assert.True(User.coins > coins, "The coins of the video did not arrive.");
    }

    private static Playthrough InShop(bool online = false)
    {
        var game = new Playthrough();
        if (online)
            WaitingStore.Open();
        game.Click("shop");
        return game;
    }

    private static Playthrough AtEmptyTankWithNoCoins(bool online = false)
    {
        Playthrough game = StartWithAnEmptyTank(online);
        User.coins = 0;
        if (online)
            User.rewardvideoavailable = true;
        // The popup is already open when the coins and the video flag change, so it needs a moment
        // to take them in before a button is clicked.
        game.Wait(0.1f);
        return game;
    }
}
