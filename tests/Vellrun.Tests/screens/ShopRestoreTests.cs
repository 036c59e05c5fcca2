/*
 * Checks the shop's restore button: it answers a click with the GUI sound, and it is there on
 * Windows but not on Android. The platform is part of the launch data, so it is settled before the
 * shop opens.
 */
namespace Vellrun.Tests;

public class ShopRestoreTests
{
    [Fact]
    public void The_restore_button_answers_with_a_tap()
    {
        var game = new Playthrough(GameContent.CreateLaunch() with { Device = new Device { Platform = DevicePlatform.Windows } });
        WaitingStore.Open();
        game.Click("shop");
        Assert.True(game.ClickIsHeard("restore", SoundManager.eSoundType.GUI), "The restore button was silent.");
    }

    [Theory]
    [InlineData(DevicePlatform.Android, false)]
    [InlineData(DevicePlatform.Windows, true)]
    public void The_shop_offers_to_restore_purchases_everywhere_but_on_Android(DevicePlatform platform, bool isOffered)
    {
        var game = new Playthrough(GameContent.CreateLaunch() with { Device = new Device { Platform = platform } });
        WaitingStore.Open();
        game.Click("shop");
        // FindButton gives null for a missing button, so this fails both when Windows lacks it and
        // when Android has it.
        Assert.True(isOffered == (game.FindButton("restore") is not null),
            $"On {platform} the shop {(isOffered ? "did not offer" : "offered")} to restore purchases.");
    }
}
