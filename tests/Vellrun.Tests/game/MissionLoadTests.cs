/*
 * These tests put loads, rounds or soldiers into a mission and read what the static Manager makes
 * of them: the combined ammunition, the heaviest load, the running soldiers and the count on the
 * HUD. The first two set values directly and read the answer at once; the last two land the
 * helicopter and let the game run.
 */
using static Vellrun.Tests.Airfield;
using static Vellrun.WeaponInfo.eType;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>What the mission tells of the load and the rounds aboard, and how it calls the soldiers in.</summary>
public sealed class MissionLoadTests
{
    [Fact]
    public void The_main_mounts_rounds_add_up_and_each_spending_takes_one_from_the_first_mount_that_has_any()
    {
        var doorGuns = new Loadout(HelicopterInfo.eType.Sokol, M60DoorMounted, None, []);
        _ = new Airfield(new Sortie(LateRescue) { Refit = _ => doorGuns });
        List<HeliWeapon> mounts = Heli.mainWeapons;
        Assert.Equal(2, mounts.Count);

        Load(5, 3);
        Assert.Equal(8, Manager.CargoHeliCombinedAmmo);

        Load(0, 7);
        // Assigning to this property does not store the value: each assignment spends one round.
        // Here 100 is ignored, the empty first mount is passed over and the second goes from 7 to
        // 6.
        Manager.CargoHeliCombinedAmmo = 100;
        Assert.Equal([0, 6], mounts.Select(mount => mount.CurrentAmmo));

        Load(0, 0);
        // With every mount empty the assignment changes nothing, and no count falls below zero.
        Manager.CargoHeliCombinedAmmo = 100;
        Assert.Equal([0, 0], mounts.Select(mount => mount.CurrentAmmo));

        void Load(int first, int second) => (mounts[0].CurrentAmmo, mounts[1].CurrentAmmo) = (first, second);
    }

    [Theory]
    [InlineData(Mode.Cargo, 600f)]
    [InlineData(Mode.Build, 600f)]
    [InlineData(Mode.Soldier, 0f)]
    public void The_heaviest_load_is_the_heaviest_crate_of_a_crate_mission_and_nothing_elsewhere(Mode kind, float heaviest)
    {
        _ = Theatre.Open(kind, Theatre.Plain(), plan => _ = kind switch
        {
            Mode.Cargo => plan.Crates(3, from: 20f, to: 60f),
            Mode.Build => plan.Construction(BuildSite.RadioMast, at: 35f, cratesFrom: 7f),
            _ => plan.Soldiers(3, 30f),
        });
        float[] masses = [200f, 600f, 400f];
        // Masses are handed out in turn, 200, 600, 400 and round again, so any number of loads of
        // three or more includes a 600. Soldiers get them too, which shows that the 0 expected
        // there comes from the kind of mission and not from light loads.
        foreach ((Node load, int i) in Manager.soldiers!.Select((load, i) => (load, i)))
            load.Require<Body>().Mass = masses[i % masses.Length];

        Assert.True(heaviest == Manager.GetMaxCargoMass(),
            $"In a {kind} mission with loads of 200, 600 and 400 the heaviest was taken as {Manager.GetMaxCargoMass()}.");
    }

    [Fact]
    public void Calling_the_soldiers_in_sends_everyone_waiting_running_and_leaves_the_one_taking_his_seat()
    {
        Soldier near = null!, far = null!;
        var field = new Airfield(new Sortie(Rescue),
            (scene, _) => (near, far) = (AddSoldier(scene, 30f), AddSoldier(scene, 90f)));
        field.LandAt(30f);
        // The call has to come while this soldier is taking his seat, so the test waits for that
        // very state and not for a fixed time.
        field.Game.WaitUntil(() => near.takePlace, "the soldier to board");
        float waiting = far.Node.Position.X;

        Manager.SendAllSoldiersToHeli();
        field.Game.Wait(2f);

        Assert.True(far.Node.Position.X < waiting - 2f,
            $"Called in, the soldier waiting at {waiting} stood at {far.Node.Position.X} two seconds later.");
        // Had the call reached him as well, he would have left the seat; he must sit exactly at
        // its origin and be tagged as saved.
        Assert.True(near.Node.LocalPosition == Vector3.Zero && near.Node.Tag == Tags.Saved,
            $"Called in, the soldier taking his seat was at {near.Node.LocalPosition} from it, tagged {near.Node.Tag}.");
    }

    [Fact]
    public void The_count_aboard_on_the_HUD_catches_up_with_each_boarding_at_the_next_tenth_frame()
    {
        var field = new Airfield(new Sortie(Rescue), (scene, _) =>
        {
            foreach (float x in (float[])[30f, 90f, 150f])
                AddSoldier(scene, x);
        });
        var (boarded, shown) = (new List<int>(), new List<int>());
        (int frame, int aboard, string label) last = (0, 0, "");
        // Draw serves as a frame counter: each call compares the number aboard and the label with
        // those of the call before, and notes the frame in which either changed.
        field.Game.Draw = () =>
        {
            (int frame, int aboard, string label) now =
                (last.frame + 1, Heli.NumberOfSoldiersAndCargoCarried(), Manager.hud.lbl_carrying.Text);
            if (now.aboard > last.aboard)
                boarded.Add(now.frame);
            // The remembered label starts empty, so its first filling in frame 1 would look like a
            // change and is left out.
            if (now.label != last.label && now.frame > 1)
                shown.Add(now.frame);
            last = now;
        };
        foreach (float x in (float[])[30f, 90f, 150f])
            field.LandAt(x);

        string seen =
            $"Soldiers came aboard in frames {string.Join(", ", boarded)} and the HUD changed in {string.Join(", ", shown)}.";
        Assert.True(boarded.Count == 3 && shown.Count == 3, seen);
        // Each boarding is paired with the label change of the same rank. One in frame 43 may show
        // from 43 to 52, but neither earlier nor later.
        Assert.True(boarded.Zip(shown).All(pair => pair.Second - pair.First is >= 0 and < 10), seen);
        // Changes must also lie whole tens of frames apart: after a first one in frame 50, 80 fits
        // and 83 does not. This tells a regular refresh from a mere delay.
        Assert.True(shown.Skip(1).All(frame => (frame - shown[0]) % 10 == 0), seen);
    }
}
