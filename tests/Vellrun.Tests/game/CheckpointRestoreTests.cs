/*
 * Checks what restoring a saved checkpoint puts back and what it leaves out: zone membership,
 * radar blips, delivered soldiers and objects whose save failed. The tests build an Airfield, take
 * a snapshot through a SafeZone, change the world and then lose the helicopter. The snapshot has
 * to come before the changes, or there would be nothing to undo. Results are read from the static
 * Manager, so the Airfield must exist first. The last test continues from the base instead, which
 * must ignore the snapshot.
 */
using static Vellrun.GameManager.eState;
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class CheckpointRestoreTests
{
    /// <summary>
    /// Destroyed on the base pad and brought back out in the field from the failed screen: landing there, with everybody
    /// home, must not win.
    /// </summary>
    [Fact]
    public void A_helicopter_brought_back_from_the_failed_screen_no_longer_counts_as_in_the_zone_where_it_was_destroyed()
    {
        Airfield field = DestroyedOnTheBasePadWithACheckpointOutInTheField();
        // Lets the game run on between the loss and the restore; the next test restores with no
        // frame in between.
        field.Game.Wait(4.5f);
        field.Game.TakeUpAtTheCheckpoint();

        LandingOutInTheFieldWithEverybodyHomeDoesNotWin(field);
    }

    /// <summary>The same, brought back in the frame in which it was destroyed, before the base pad can see it gone.</summary>
    [Fact]
    public void A_helicopter_brought_back_at_once_no_longer_counts_as_in_the_zone_where_it_was_destroyed()
    {
        Airfield field = DestroyedOnTheBasePadWithACheckpointOutInTheField();
        Manager.LoadCheckpoint();
        SaveableObject.ResetObjects();

        LandingOutInTheFieldWithEverybodyHomeDoesNotWin(field);
    }

    [Fact]
    public void A_restore_takes_the_blips_of_what_came_later_off_the_radar()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) => AddCage(scene, 40f, life: 100f));
        Manager.safeZones[0].SaveState();
        // Text copied into an array, so later changes to the radar cannot alter it. Positions are
        // rounded to whole units, so a blip that drifts from 40 to 40.2 still compares equal.
        string[] saved = Blips();

        Cage latecomer = AddCage(new Scene("later"), 60f, life: 100f);
        latecomer.Node.Spawn();
        field.Game.Wait(0.2f);
        // Without a blip here, its absence after the restore would prove nothing.
        Assert.NotNull(Manager.radar.GetRadarObject(latecomer.Node));
        field.CrashClearOfThePadsAndRestore();
        field.Game.Wait(0.5f);

        Assert.Equal(saved, Blips());

        static string[] Blips() => [.. Manager.radar.Entities.Select(blip => $"{blip.realObject.Name} at {blip.realObject.Position.X:0}")];
    }

    [Fact]
    public void A_restore_takes_back_the_soldiers_delivered_since_the_save()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            // One landing at 30 lies a unit from each soldier and picks up both; the zone at 60
            // then takes them in.
            AddSoldier(scene, 29f);
            AddSoldier(scene, 31f);
            AddZone(scene, "", 60f);
        });
        Manager.safeZones[0].SaveState();
        field.LandAt(30f);
        field.Game.Wait(2f);
        field.LandAt(60f);
        field.Game.Wait(3f);
        Assert.Equal("2/2", Manager.hud.lbl_objective_soldier.Text);

        field.CrashClearOfThePadsAndRestore();
        field.Game.Wait(0.5f);

        Figures.Expect(("soldiers delivered", 0, Manager.saved),
            ("the objective shown", "0/2", Manager.hud.lbl_objective_soldier.Text), ("the mission", inprogress, Manager.State));
    }

    [Fact]
    public void What_could_not_be_saved_is_gone_after_a_restore_and_the_rest_comes_back()
    {
        (Cage cage, Cage blownAway) = (null!, null!);
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
            (cage, blownAway) = (AddCage(scene, 40f, life: 100f), AddCage(scene, 50f, life: 100f)));
        // Must be spawned before the save, so that the save meets its exception and still has to
        // keep the cage.
        Unsaveable faulty = new Node("faulty").Spawn().Add(new Unsaveable());
        Manager.safeZones[0].SaveState();
        cage.AddDamage(-60f);
        blownAway.Node.Destroy();

        field.CrashClearOfThePadsAndRestore();
        field.Game.Frame();

        Figures.Expect(("what could not be saved is there", false, faulty.Exists()),
            ("the cage blown away since the save is there", false, blownAway.Exists()),
            ("the health of the cage damaged since the save", 100f, cage.life));
    }

    [Fact]
    public void Continuing_in_place_starts_again_from_the_base_pad_even_after_a_save()
    {
        SafeZone zone = null!;
        var field = new Airfield(new Sortie(Rescue), (scene, _) => zone = AddZone(scene, Tags.Checkpoint, 40f));
        field.LandAt(40f);
        zone.SaveState();

        field.Crash();
        field.Game.ContinueFromTheBase();
        field.Game.Wait(1f);

        // The saved zone lies at 40, so an X within 0.5 of zero cannot be mistaken for it.
        Assert.True(Manager.landed && MathF.Abs(Position.X) < 0.5f, $"It came back at {Position}, not on the base pad.");
        Assert.Equal(inprogress, Manager.State);
    }

    /// <summary>
    /// Saves at the base, then moves the checkpoint to X = 100, so that the restore sets the
    /// helicopter down far from the pad on which it was destroyed.
    /// </summary>
    private static Airfield DestroyedOnTheBasePadWithACheckpointOutInTheField()
    {
        var field = new Airfield(new Sortie(Rescue));
        Manager.safeZones[0].SaveState();
        Manager.checkPoint = new Vector3(100f, 1f, 0f);
        Heli.KillHeli(GameManager.eDeathType.crash);
        return field;
    }

    /// <summary>
    /// Meets the mission's count by hand, which leaves the zone as the one thing that can hold back
    /// the win. The landing is checked first, because a helicopter still in the air would not win
    /// either.
    /// </summary>
    private static void LandingOutInTheFieldWithEverybodyHomeDoesNotWin(Airfield field)
    {
        Manager.saved = Manager.soldiers!.Length;
        field.Game.Wait(3f);

        Assert.True(Manager.landed && MathF.Abs(Position.X - 100f) < 1f, $"It is at {Position}.");
        Assert.True(Manager.State == inprogress, $"Landing out in the field ended the mission: {Manager.State}.");
    }

    private sealed class Unsaveable : SaveableObject
    {
        public override void Save() => throw new InvalidOperationException("Nothing of this can be kept.");
    }
}
