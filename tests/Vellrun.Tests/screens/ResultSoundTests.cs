/*
 * Checks that the buttons of the success and failed screens play their sound, with GUI_back for
 * the way to the map and GUI for the others. Each case begins mission 1 in a new launch, ends it,
 * and lets ClickIsHeard press the button and listen for the cue.
 */
using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ResultSoundTests
{
    private readonly Playthrough game = new Sortie(1).Begin(Playthrough.CreateLaunch());

    [Theory]
    [InlineData("next", GUI)]
    [InlineData("restart", GUI)]
    [InlineData("menu", GUI_back)]
    [InlineData("double", GUI)]
    [InlineData("double for good", GUI)]
    public void Each_button_of_the_success_screen_is_heard(string button, SoundManager.eSoundType cue)
    {
        (User.askForRate, User.Lifes, User.HasIAP_fuel) = (false, 5, false);
        // The button of the store is pressed with the game online; the other rows do without.
        if (button == "double for good")
            game.GoOnline();
        Win(coins: 100f);
        // 100 coins are counted up in a quarter of a second, so the count is long over before the
        // press.
        game.Wait(3f);
        Assert.True(game.ClickIsHeard(button, cue), $"The press of {button} was silent.");
    }

    [Theory]
    [InlineData("last_checkpoint", GUI)]
    [InlineData("continue", GUI)]
    [InlineData("restart", GUI)]
    public void Each_button_of_the_failed_screen_is_heard(string button, SoundManager.eSoundType cue)
    {
        (User.askForRate, User.Lifes, User.HasIAP_fuel) = (false, 5, false);
        // Without a saved state there would be no last_checkpoint button to press.
        Manager.safeZones[0].SaveState();
        game.LoseTo(GameManager.eDeathType.shotDown);
        game.Wait(3f);
        Assert.True(game.ClickIsHeard(button, cue), $"The press of {button} was silent.");
    }
}
