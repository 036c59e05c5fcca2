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
}
