/*
 * These tests save a mission at a safe zone, change something or fly on, destroy the helicopter
 * and restore, then compare the world with the moment of the save. Zones are saved by calling
 * SaveState directly, without going through the popup. What is read after a restore comes after at
 * least one frame, and often after seconds of play, so that the restored state has been applied
 * and settled.
 */
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class MissionCheckpointTests
{
    /// <summary>
    /// The ammunition test needs a mission whose helicopter carries a main weapon, since it reads
    /// the first one's pool.
    /// </summary>
    private const int ArmedRescue = 5;

    /// <summary>
    /// The camera starts afresh close to the helicopter, not from where it watched the crash. Back at the checkpoint the
    /// helicopter faces the camera; back on the base pad it faces away, as at a start.
    /// </summary>
    [Theory]
    [InlineData(false, 40f, 0f, 5f, -5f)]
    [InlineData(true, 0f, 180f, 2f, -8f)]
    public void After_the_failed_screen_the_camera_is_close_behind_the_helicopter_and_the_HUD_is_back(
        bool continuing, float x, float yaw, float above, float behind)
    {
        SafeZone zone = null!;
        var field = new Airfield(new Sortie(Rescue), (scene, _) => zone = AddZone(scene, Tags.Checkpoint, 40f));
        field.LandAt(40f);
        zone.SaveState();
        field.Crash();

        // The two ways back lead to different places: continuing puts the helicopter on the base
        // pad at 0, taking up at the checkpoint puts it at 40.
        if (continuing)
            field.Game.ContinueFromTheBase();
        else
            field.Game.TakeUpAtTheCheckpoint();
        field.Game.Wait(0.2f);

        // The offset runs from the helicopter to the camera, so a negative Z means behind: at the
        // checkpoint the camera belongs 5 above and 5 behind, at the base 2 above and 8 behind.
        Vector3 camera = CGame.mainCamera.Position, away = camera - Position;
        Assert.True(MathF.Abs(Position.X - x) < 0.5f, $"The helicopter came back at {Position}.");
        Assert.True(Vector3.Distance(away, new Vector3(0f, above, behind)) < 0.6f,
            $"The camera is at {camera}, the helicopter at {Position}.");
        Assert.True(MathF.Abs(Maths.Turn(yaw, Heli.playable.LocalEuler.Y)) < 1f, $"It faces {Heli.playable.LocalEuler.Y}°.");
        Assert.True(Manager.hud.Node.GetInChildren<Canvas>()!.IsEnabled, "The gauges stayed hidden.");
    }

    [Fact]
    public void A_restore_brings_back_the_ammunition_of_the_last_save_not_of_an_earlier_one()
    {
        SafeZone zone = null!;
        var field = new Airfield(new Sortie(ArmedRescue), (scene, _) =>
        {
            zone = AddZone(scene, Tags.Checkpoint, 40f);
            // The cage is something to shoot at between the saves; its large life lets it outlast
            // six seconds of fire.
            AddCage(scene, 20f, life: 10_000f);
        });
        field.LandAt(40f);
        zone.SaveState();
        int first = Manager.CargoHeliCombinedAmmo;
        field.FlyTo(20f, 6f, seconds: 6f);
        field.LandAt(40f);
        zone.SaveState();
        (int Shown, int Pool) last = Ammunition();
        // If no rounds were spent between the saves, both would hold the same number and restoring
        // the wrong one would go unnoticed.
        Assert.True(last.Shown < first, $"Nothing was fired between the saves: {first} then {last.Shown}.");

        field.CrashClearOfThePadsAndRestore();
        field.Game.Frame();

        (int Shown, int Pool) now = Ammunition();
        Figures.Expect(("the ammunition shown", last.Shown, now.Shown), ("the rounds in the gun's pool", last.Pool, now.Pool));

        // Ammunition is kept twice, as the total over the mounts and as a pool per weapon type,
        // and a restore has to bring back both.
        static (int Shown, int Pool) Ammunition() => (Manager.CargoHeliCombinedAmmo, Heli.ammo[Heli.mainWeapons[0].Type]);
    }

    [Fact]
    public void A_crate_left_standing_stays_in_its_place_through_restore_after_restore()
    {
        Node crate = null!;
        var field = new Airfield(new Sortie(Crates), (scene, _) => crate = AddCrate(scene, 30f, 300f));
        field.Game.Wait(1f);
        Manager.safeZones[0].SaveState();
        // The place is read after a second of play, once the crate has settled, instead of being
        // taken as exactly 30.
        float x = crate.Position.X;

        // A second round catches a restore that spoils the saved state itself. Both rounds compare
        // with the same x, so a small shift in each would add up.
        for (int restores = 1; restores <= 2; restores++)
        {
            field.CrashClearOfThePadsAndRestore();
            field.Game.Wait(1f);
            Assert.True(MathF.Abs(crate.Position.X - x) < 0.1f, $"After restore {restores} the crate is at {crate.Position}, not at {x}.");
        }
    }

    /// <summary>A helicopter lost inside a cave is not still in it when it comes back in the open.</summary>
    [Fact]
    public void After_a_restore_the_camera_follows_from_as_far_as_before_the_crash()
    {
        var field = new Airfield(new Sortie(Rescue));
        Manager.safeZones[0].SaveState();
        float before = DistanceInHover();
        // The cave is entered after the save and before the crash, so the save describes open air
        // and the restore must undo the cave's effect on the camera.
        Manager.EnterCave();

        Theatre.CrashAndRestore(field.Game);

        Assert.Equal(before, DistanceInHover(), tolerance: 1.2f);

        float DistanceInHover()
        {
            // Eight seconds in the same hover let the camera settle before its distance along Z is
            // measured, so both readings are alike in all but the restore.
            field.FlyTo(10f, 6f, seconds: 8f);
            return Heli.Node.Position.Z - CGame.mainCamera.Position.Z;
        }
    }

    [Fact]
    public void An_objective_met_before_the_save_is_cheered_again_after_a_restore()
    {
        SafeZone zone = null!;
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            AddSoldier(scene, 30f);
            zone = AddZone(scene, "", 60f);
        });
        field.LandAt(30f);
        field.LandAt(60f);
        field.Game.Wait(4f);
        zone.SaveState();

        field.Crash();
        // A cheer goes on sounding over many frames, so voices are gathered in a set and each
        // counts once. Gathering starts only after the crash, which leaves out the cheer from when
        // the objective was first met.
        var cheers = new HashSet<Voice>();
        field.Game.Draw = () => cheers.UnionWith(Playing(SoundManager.eSoundType.SoldierSuccess));
        field.Game.TakeUpAtTheCheckpoint();
        field.Game.Wait(4f);

        Assert.True(cheers.Count == 1, $"{cheers.Count} cheers after the restore for the objective still met.");
    }

    [Fact]
    public void A_restore_puts_the_helicopter_back_in_the_cave_of_the_save_and_no_other()
    {
        var field = new Airfield(new Sortie(Rescue));
        Heli.caveIDs[0] = 7;
        Manager.safeZones[0].SaveState();
        // The cave differs between save and crash, so finding 7 afterwards shows that it came from
        // the save. Comparing the whole list also rules out a leftover 0 beside it.
        Heli.caveIDs[0] = 0;

        Theatre.CrashAndRestore(field.Game);
        field.Game.Frame();

        Assert.Equal([7], Heli.caveIDs);
    }

    [Fact]
    public void A_soldier_on_the_ropes_at_the_save_is_set_down_at_that_zone_by_a_restore()
    {
        (Soldier soldier, SafeZone zone) = (null!, null!);
        var field = new Airfield(Flying(HelicopterInfo.eType.Sokol, FastRopes), (scene, _) =>
            (soldier, zone) = (AddSoldier(scene, 30f), AddZone(scene, Tags.Checkpoint, 45f)));
        // The long hover over the soldier at 30 and the descent get him onto the ropes; the
        // helicopter then carries him to 45, where the save finds him still hanging. Ending near
        // 45 therefore means he was set down at the zone, not put back where he had waited.
        field.FlyTo(30f, 7f, seconds: 18f);
        field.FlyTo(30f, 4f, seconds: 8f);
        field.FlyTo(45f, 5f, seconds: 8f);
        zone.SaveState();

        Theatre.CrashAndRestore(field.Game);
        field.Game.Wait(2f);

        Assert.True(MathF.Abs(soldier.Node.Position.X - 45f) < 4f, $"The soldier is at {soldier.Node.Position}.");
    }
}
