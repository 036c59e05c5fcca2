/*
 * Arrives at a checkpoint with the unlock owned and checks what happens without a button being
 * pressed. The unlock is set before ComeToTheStation, since the landing itself triggers the
 * service and the save.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

/// <summary>What the station does by itself for a player who owns the checkpoint unlock.</summary>
public class CheckpointUnlockTests
{
    [Fact]
    public void The_service_on_landing_keeps_the_extra_rounds_bought_in_the_hangar()
    {
        Playthrough game = LandArmedAtTheStation();
        Manager.helicopter.ExtraAmmo = 2f;
        HeliWeapon rockets = Manager.wingInnerWeapons[0];
        // The count is taken before landing, so a service that set the rockets to any other
        // number, higher or lower, would fail.
        int loaded = rockets.CurrentAmmo;
        Manager.health = Manager.maxHealth / 2f;
        User.HasIAP_UnlockCheckpoints = true;
        game.ComeToTheStation(isCheckpoint: true);

        // The full health proves that the service did run, without which the unchanged rockets
        // would mean nothing.
        Assert.Equal(Manager.maxHealth, Manager.health);
        Assert.True(rockets.CurrentAmmo == loaded, $"The service on landing left {rockets.CurrentAmmo} of {loaded} rockets.");
    }

    [Fact]
    public void In_the_tutorial_a_checkpoint_saved_on_landing_shows_as_saved_and_asks_for_no_save()
    {
        Playthrough game = InTheTutorial();
        User.HasIAP_UnlockCheckpoints = true;
        game.ComeToTheStation(isCheckpoint: true);
        game.Click("service");
        // The mark is checked along with the missing button, as a save that was merely not offered
        // would also lack the button.
        Assert.True(Station.cp_ok.IsActiveInWorld, "the checkpoint saved on landing did not show as saved");
        Assert.True(game.FindButton("SavePanel/Free.Button") is null, "the panel still offered to save the saved checkpoint");
    }
}
