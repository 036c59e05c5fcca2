/*
 * Starts a repair video, takes off before it ends and checks that its reward does not reach the
 * helicopter in flight.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointVideoLeftTests
{
    [Fact]
    public void A_repair_video_left_by_taking_off_repairs_nothing()
    {
        Playthrough game =
            new Airfield(new Sortie(9) { Refit = loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] } }).Game;
        game.GoOnline();
        Manager.health = Manager.maxHealth / 2f;
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
        game.Click("service video");
        game.Click(Popups.checkpointGUI!.TakeOFFButtons[0].Box.OnScreen.Centre);
        Assert.Null(Popups.checkpointGUI);
        // Health is set to half again after take-off, so a repair seen later can only have come in
        // flight.
        Manager.health = Manager.maxHealth / 2f;
        // Gives an abandoned video time to report back before the health is judged.
        game.Wait(5f);
        Assert.True(Manager.health < Manager.maxHealth, "a video left at take-off still repaired the helicopter in flight");
        Assert.False(User.watchingvideo);
    }
}
