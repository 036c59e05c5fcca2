/*
 * Opens the hangar by changing the application level, with the Ninja as current helicopter, both
 * after a restart and without one. The Ninja must be on show while no GUI sound plays, since the
 * player has pressed nothing.
 */
using static Vellrun.SoundManager.eSoundType;
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class HangarQuietTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hangar_opens_without_a_tap_on_the_helicopter_that_is_on_show(bool isRestart)
    {
        var game = new Playthrough();
        (User.ActLevel, User.ActHelicopterType, User.isRestart) = (5, HelicopterInfo.eType.Ninja, isRestart);
        CGame.Instance.ChangeApplicationLevel((CGame.eApplicationLevel)5);
        game.WaitUntil(() => CGame.menuLayer.StartGameGUI is not null, "the hangar");
        Assert.True(!Airfield.Playing(GUI).Any(), "The hangar opened with a tap.");
        Assert.Equal(HelicopterInfo.eType.Ninja, Manager.helicopter.Type);
    }
}
