using static Vellrun.Tests.Airfield;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>What a continue from the last checkpoint puts back, and what it must leave alone.</summary>
public sealed class MissionRestoreRuleTests
{
    private static MissionFailedGUI FailedScreen =>
        Scenes.Find<MissionFailedGUI>() ?? throw new InvalidOperationException("No failed screen is shown.");

    /// <summary>Before any save there is nothing to go back to: a press that comes anyway leaves every object standing.</summary>
    [Fact]
    public void ALossBeforeAnySaveOffersNoCheckpointAndAStrayPressKeepsTheWorld()
    {
        Cage cage = null!;
        var field = new Airfield(new Sortie(Rescue), (scene, _) => cage = AddCage(scene, 40f, life: 100f));
        Heli.KillHeli(GameManager.eDeathType.crash);
        field.Game.Wait(4.5f);
        Assert.False(FailedScreen.btn_checkpoint.Node.IsActive, "The failed screen offered a checkpoint that was never saved.");

        FailedScreen.OnLastCheckPoint();
        field.Game.Frame();

        Assert.True(cage.Exists() && Manager.Exists() && Array.TrueForAll(Manager.soldiers!, soldier => soldier.Exists()),
            "Objects of the mission were destroyed by going back to a checkpoint that did not exist.");
    }

    /// <summary>A defended building that is gone since the save leaves no mark on the radar after the restore.</summary>
    [Fact]
    public void WhatWasRemovedSinceTheSaveDoesNotComeBackOnTheRadar()
    {
        Theatre theatre = Theatre.Open(Mode.CloseAirSupport, Theatre.Plain(), plan => plan
            .Defend(120f, (OutpostModels.Barracks, 36f), (OutpostModels.Barracks, 60f))
            .Wave(from: 130f, to: 110f, Hostiles.Jeep));
        theatre.Game.Wait(0.5f);
        Theatre.SaveAtBase();
        TargetObject removed = Scenes.FindAll<TargetObject>()[0];
        Theatre.Manager.radar.Remove(removed.Node);
        removed.Node.Destroy();
        theatre.Game.Frame();
        Assert.DoesNotContain(Theatre.Manager.radar.Entities, blip => !blip.realObject.Exists());

        Theatre.CrashAndRestore(theatre.Game);
        theatre.Game.Wait(0.5f);

        string[] ghosts = [.. Theatre.Manager.radar.Entities.Where(blip => !blip.realObject.Exists()).Select(blip => blip.realObject.Name)];
        Assert.True(ghosts.Length == 0, $"The radar showed what is no longer there: {string.Join(", ", ghosts)}.");
    }
}
