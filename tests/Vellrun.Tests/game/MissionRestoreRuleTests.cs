using static Vellrun.Tests.Airfield;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>What a continue from the last checkpoint puts back, and what it must leave alone.</summary>
public sealed class MissionRestoreRuleTests
{
    /// <summary>Before any save there is nothing to go back to: a press that comes anyway leaves every object standing.</summary>
    [Fact]
    public void A_loss_before_any_save_offers_no_checkpoint_and_a_stray_press_keeps_the_world()
    {
        Cage cage = null!;
        var field = new Airfield(new Sortie(Rescue), (scene, _) => cage = AddCage(scene, 40f, life: 100f));
        Heli.KillHeli(GameManager.eDeathType.crash);
        field.Game.Wait(4.5f);
        Assert.True(field.Game.FindButton("continue") is not null && field.Game.FindButton("last_checkpoint") is null,
            "The failed screen offered a checkpoint that was never saved.");

        // Only a press already on its way can still reach the hidden button.
        Scenes.Find<MissionFailedGUI>()!.OnLastCheckPoint();
        field.Game.Frame();

        Assert.True(cage.Exists() && Manager.Exists() && Array.TrueForAll(Manager.soldiers!, soldier => soldier.Exists()),
            "Objects of the mission were destroyed by going back to a checkpoint that did not exist.");
    }

    /// <summary>A defended building that is gone since the save leaves no mark on the radar after the restore.</summary>
    [Fact]
    public void What_was_removed_since_the_save_does_not_come_back_on_the_radar()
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

        Theatre.CrashAndRestore(theatre.Game);
        theatre.Game.Wait(0.5f);

        string[] ghosts =
            [.. Theatre.Manager.radar.Entities.Where(blip => !blip.realObject.Exists()).Select(blip => blip.realObject.Name)];
        Assert.True(ghosts.Length == 0, $"The radar showed what is no longer there: {string.Join(", ", ghosts)}.");
    }

    /// <summary>
    /// A soldier on the ground within reach of a checkpoint at the save is set down at that zone by the restore, as one who
    /// hung on the ropes there; one at the reach itself is not the zone's and comes back where he stood.
    /// </summary>
    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(5f, false)]
    public void A_soldier_within_the_reach_of_a_checkpoint_is_set_down_there_by_a_restore(float away, bool isSetDown)
    {
        (Soldier soldier, SafeZone zone) = (null!, null!);
        var field = new Airfield(Flying(HelicopterInfo.eType.Sokol, FastRopes), (scene, _) =>
            (soldier, zone) = (AddSoldier(scene, 60f), AddZone(scene, Tags.Checkpoint, 45f)));
        field.Game.Wait(0.5f);
        soldier.Node.Position = zone.Node.Position + Vector3.Right * away;
        zone.SaveState();

        Theatre.CrashAndRestore(field.Game);
        field.Game.Frame();

        float x = soldier.Node.Position.X;
        Assert.True(isSetDown ? MathF.Abs(x - 45f) <= 3.5f : MathF.Abs(x - 45f - away) < 0.3f,
            $"The soldier who stood {away} from the zone is at {soldier.Node.Position} after the restore.");
    }

    /// <summary>Every delivery point of the next crate is shown again, and none of a crate that comes later.</summary>
    [Fact]
    public void A_restore_shows_every_point_of_the_next_crate_and_none_of_the_later_ones()
    {
        Theatre theatre = Theatre.Open(Mode.Build, Theatre.Plain(),
            plan => plan.Construction(BuildSite.RadioMast, at: 35f, cratesFrom: 7f));
        theatre.Game.Wait(0.5f);
        (Node next, Node later) = (new Node("spare point").Spawn(), new Node("spare point").Spawn());
        next.IsActive = false;
        Theatre.Manager.cargos[0].Require<Cargo>().safeZones.Add(next);
        Theatre.Manager.cargos[1].Require<Cargo>().safeZones.Add(later);
        Theatre.SaveAtBase();

        Theatre.CrashAndRestore(theatre.Game);
        theatre.Game.Wait(0.5f);

        Assert.True((next.IsActive, later.IsActive) == (true, false),
            $"The next crate's second point is {(next.IsActive ? "shown" : "hidden")}, a later crate's is "
            + $"{(later.IsActive ? "shown" : "hidden")}.");
    }
}
