/*
 * Opens the station twice over the same zone, first as a checkpoint and then as an ordinary zone,
 * and checks that the saved mark from the first visit is gone on the second.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

public class CheckpointAutosaveMarkTests
{
    [Fact]
    public void The_saved_mark_of_one_checkpoint_does_not_show_at_the_next_zone_that_is_no_checkpoint()
    {
        Playthrough game =
            new Airfield(new Sortie(9) { Refit = loadout => loadout with { Wings = [WeaponInfo.eType.Rocket] } }).Game;
        // With the unlock owned, showing the station at a checkpoint is enough to bring up the
        // mark; nothing is clicked.
        User.HasIAP_UnlockCheckpoints = true;
        SafeZone zone = Scenes.Find<SafeZone>()!;
        zone.isCheckpoint = true;
        Popups.ShowCheckpointGUI(zone);
        game.Frame();
        CheckpointGUI station = Popups.checkpointGUI!;
        Assert.True(station.AutosaveIcon!.IsActive);

        Popups.CloseCheckpointGUI();
        game.Frame();
        zone.isCheckpoint = false;
        Popups.ShowCheckpointGUI(zone);
        game.Frame();
        Assert.False(Popups.checkpointGUI!.AutosaveIcon!.IsActive, "a zone that saves nothing showed the saved mark");
    }
}
