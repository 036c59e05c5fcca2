/*
 * Calls the station's one-touch service directly and checks its effects on health, rockets and the
 * checkpoint, then what a lost mission offers afterwards. The game field is built anew for each
 * case, since xUnit creates an instance of the class per test case.
 */
using static Vellrun.Tests.Player;

namespace Vellrun.Tests;

/// <summary>The station's one-touch service: repair, rearming when rounds are missing, and the checkpoint save.</summary>
public sealed class CheckpointInstantServiceTests
{
    private readonly Playthrough game = LandArmedAtTheStation();

    [Theory]
    [InlineData(1f, true)]
    [InlineData(2f, false)]
    public void The_service_repairs_rearms_only_what_is_missing_and_saves(float extraAmmo, bool isShort)
    {
        Manager.helicopter.ExtraAmmo = extraAmmo;
        HeliWeapon rockets = Manager.wingInnerWeapons[0];
        if (isShort)
            rockets.CurrentAmmo = 0;
        // Taken before the service runs. An emptied pod must come back to the normal load of its
        // weapon; one that lacks nothing must keep its count, even with the extra ammunition
        // factor at 2.
        int expected = isShort ? rockets.Info.Ammo : rockets.CurrentAmmo;
        Manager.health = Manager.maxHealth / 2f;
        game.ComeToTheStation();

        Station.InstantService();

        Assert.Equal(Manager.maxHealth, Manager.health);
        Assert.True(rockets.CurrentAmmo == expected, $"The service left {rockets.CurrentAmmo} rockets, not {expected}.");
        Assert.True(SaveableObject.Saved && Manager.HasSavedOnCheckpoint, "The service did not save the checkpoint.");
    }

    [Fact]
    public void After_the_service_a_lost_mission_offers_the_checkpoint_and_a_restart_asks_first()
    {
        game.ComeToTheStation();
        Station.InstantService();
        // The failed screen offers the checkpoint only if the service's save counts for the
        // mission, not just as a snapshot.
        Assert.True(game.LoseTo(GameManager.eDeathType.crash).btn_checkpoint.Node.IsActive,
            "The failed screen offered no checkpoint after the station's service.");
        game.Click("restart");
        // This text belongs to a restart that has a checkpoint to lose.
        Assert.Equal(Localization.Localize("RESTART_DESC_CP"), Popups.dialogGUI?.descriptionLabel.Text);
    }
}
