using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class ResultSoundTests
{
    private readonly Playthrough game = new Sortie(1).Begin(Playthrough.CreateLaunch());

    [Theory]
    [InlineData("won", "next", GUI)]
    [InlineData("won", "restart", GUI)]
    [InlineData("won", "menu", GUI_back)]
    [InlineData("won", "double", GUI)]
    [InlineData("won", "double for good", GUI)]
    [InlineData("lost", "last_checkpoint", GUI)]
    [InlineData("lost", "continue", GUI)]
    [InlineData("lost", "restart", GUI)]
    public void Each_button_of_a_result_is_heard(string outcome, string button, SoundManager.eSoundType cue)
    {
        (User.askForRate, User.Lifes, User.HasIAP_fuel) = (false, 5, false);
        if (button == "double for good")
            game.GoOnline();
        if (outcome == "won")
            Win(coins: 100f);
        else
        {
            Manager.safeZones[0].SaveState();
            game.LoseTo(GameManager.eDeathType.shotDown);
        }
        game.Wait(3f);
        Assert.True(game.ClickIsHeard(button, cue), $"The press of {button} was silent.");
    }
}
