/*
 * Watches what soldiers do outside the cabin: running off once delivered, waiting when there is no
 * room, leaving a cage and falling into one. The tests place the helicopter with Theatre's Drop
 * and Hover, wait for a count or a state to be reached, and then look at the soldiers' animations,
 * positions and sounds. Several first check that the starting state holds, since the final check
 * would otherwise pass without proving anything.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class SoldierTests
{
    [Fact]
    public void A_delivered_soldier_runs_off_at_a_run()
    {
        Theatre theatre = WithSquadsAboard((2, 40f));
        theatre.Drop(40f, 1f);
        theatre.Game.WaitUntil(() => Manager.saved == 2, "the squad to be set down");
        // The count reaches 2 as the last man is set down; the extra second gives him time to
        // start running.
        theatre.Game.Wait(1f);

        Assert.All(Scenes.FindAll<Soldier>(), soldier => Assert.True(soldier.animator.Playing == soldier.animRunToSave,
            $"A delivered soldier was seen to {soldier.animator.Playing}, not to run off."));
    }

    [Fact]
    public void Soldiers_left_by_a_full_cabin_wait_where_they_stand_and_run_again_when_it_comes_back_with_room()
    {
        // The fifth man stands 7 beyond the others, so the four at 30 fill the Sokol's cabin
        // before he can reach it.
        Theatre theatre = Open(Mode.Soldier, Plain(), plan => plan.Soldiers(4, at: 30f).Soldiers(1, at: 37f),
            loadout => loadout.Unarmed() with { Helicopter = HelicopterInfo.eType.Sokol });
        theatre.Drop(30f, 1f);
        theatre.Game.WaitUntil(() => Heli.NumberOfSoldiersAndCargoCarried() == 4, "the cabin to fill");
        Soldier left = Scenes.FindTagged(Tags.Soldier).Single().Get<Soldier>()!;
        // Half a second lets him come to a halt before his place is noted; from then on he may
        // shift by less than 0.05 in three seconds.
        theatre.Game.Wait(0.5f);
        Vector3 stand = left.Node.Position;
        theatre.Game.Wait(3f);

        float walked = Vector3.Distance(stand, left.Node.Position);
        Assert.True(walked < 0.05f, $"The soldier left over went on {walked:0.00} towards the full cabin.");
        Assert.True(left.animIdle.Contains(left.animator.Playing), $"The soldier left over was seen to {left.animator.Playing}.");

        theatre.Drop(0f, 1f);
        // Unloading at the base makes room for the one left behind, so the return to 30 should end
        // with him aboard and nobody standing.
        theatre.Game.WaitUntil(() => Heli.NumberOfSoldiersAndCargoCarried() == 0, "the cabin to empty at the base");
        theatre.Drop(30f, 1f);
        theatre.Game.Wait(3f);

        Figures.Expect(("soldiers aboard", 1, Heli.NumberOfSoldiersAndCargoCarried()),
            ("soldiers left standing", 0, Scenes.FindTagged(Tags.Soldier).Count));
    }

    [Fact]
    public void Freed_prisoners_leave_no_zone_marked_until_they_board()
    {
        Theatre theatre = Open(Mode.Soldier, Plain(), plan => plan.Cage(2, at: 60f));
        SafeZone home = Manager.safeZones.Single(zone => zone.Node.Tag == Tags.BaseZone);
        theatre.Hover(20f, 8f, seconds: 0.5f);
        // Shows that the mark was on while the prisoners were caged; without this, finding it off
        // later would say nothing about their release.
        Assert.True(home.highLighted > 0, "The base was not marked for the prisoners.");

        The<Cage>().Kill();
        theatre.Game.Wait(0.5f);

        Figures.Expect(("prisoners free once the cage was opened", 2, Scenes.FindTagged(Tags.Soldier).Count));
        Assert.False(home.highLighted > 0, "The base stayed marked while nobody aboard was bound for it.");
    }

    [Fact]
    public void Soldiers_who_fall_into_a_cage_after_a_crash_are_locked_up_in_silence()
    {
        // The cage is planned with no prisoners, so any seat found taken in it later must hold
        // someone who fell from the helicopter.
        Theatre theatre = Open(Mode.Soldier, Plain(), plan => plan.Soldiers(2, at: 20f).Cage(0, at: 60f));
        theatre.Drop(20f, 1f);
        theatre.Game.WaitUntil(() => Heli.NumberOfSoldiersAndCargoCarried() == 2, "the soldiers to board");
        // Right under the helicopter's door.
        The<Cage>().Node.Position = new Vector3(60f, 0f, -1.5f);
        theatre.Hover(60f, 3.5f, seconds: 3f);
        // The boarding makes the same sound that is listened for after the crash, so it must have
        // died away first.
        Assert.False(Airfield.IsHeard(SoundManager.eSoundType.SoldierSafe), "The boarding was still heard.");

        Heli.KillHeli(GameManager.eDeathType.crash);
        bool isHeard = false;
        // Listens twenty times, a tenth of a second apart, for two seconds in all, and remembers
        // whether the sound was heard at any of them.
        for (int beat = 0; beat < 20; beat++, theatre.Game.Wait(0.1f))
            isHeard |= Airfield.IsHeard(SoundManager.eSoundType.SoldierSafe);

        // Silence counts only if somebody did land in the cage.
        Assert.True(The<Cage>().collector.slots.Any(seat => seat.isTaken), "Nobody fell into the cage.");
        Assert.False(isHeard, "A soldier was heard boarding after the mission was lost.");
    }
}
