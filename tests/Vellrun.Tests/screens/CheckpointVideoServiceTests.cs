/*
 * Checks that one service video both repairs and rearms, first on the helicopter itself and then
 * on the open panel, whose percentages and marks must agree with it.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointVideoServiceTests
{
    [Fact]
    public void The_service_video_repairs_and_rearms_and_the_panel_then_shows_both_full()
    {
        Playthrough game = new Airfield(new Sortie(9) { Refit = loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] } })
            .Game;
        game.GoOnline();
        Manager.health = Manager.maxHealth / 2f;
        HeliWeapon rockets = Manager.wingInnerWeapons[0];
        // The rockets are emptied so that full ones afterwards must come from the video.
        rockets.CurrentAmmo = 0;
        Popups.ShowCheckpointGUI(Scenes.Find<SafeZone>()!);
        game.Click("service");
        game.Click("service video");
        // Waits on the health alone, so the rockets and the labels must be right by the time the
        // repair shows.
        game.WaitUntil(() => Manager.health == Manager.maxHealth, "the repair");

        CheckpointGUI station = Popups.checkpointGUI!;
        Assert.True(rockets.CurrentAmmo == rockets.MaxAmmo, $"The service video left {rockets.CurrentAmmo} of {rockets.MaxAmmo} rockets.");
        Assert.Equal(("100%", "100%"), (station.hp_percent.Text, station.ammo_percent.Text));
        Assert.True(station.hp_ok.IsActive && station.ammo_ok.IsActive, "the panel did not mark the helicopter as in good order");
    }
}
