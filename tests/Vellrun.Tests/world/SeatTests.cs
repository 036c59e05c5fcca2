/*
 * Follows soldiers through the helicopter's cabin, from boarding to getting out at a zone. Each
 * test sets up a mission through Theatre, or a bare Airfield, moves the helicopter into place and
 * then reads the seats, the count aboard and Manager.saved. Where timing or sound matters, a Draw
 * callback samples the state as frames are run, so it has to be set before the move whose effects
 * it should catch. Theatre's Drop lets the helicopter fall from where it is put, while Hover locks
 * it there.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class SeatTests
{
    [Fact]
    public void Passengers_get_out_one_a_second_in_seat_order_and_one_cheer_follows_the_last()
    {
        // One man for 70 and three for 40: the odd one out shows that only those bound for the
        // zone leave.
        Theatre theatre = WithSquadsAboard((1, 70f), (3, 40f));
        List<SoldierCollector.slot> seats = Heli.soldierCollector!.slots;
        Node zone = Manager.safeZones.Single(zone => zone.Node.Position.X == 40f).Node;
        // The seats are looked up by their occupants' zone, not assumed, because the test does not
        // fix who sits where.
        List<int> bound = [.. Enumerable.Range(0, seats.Count).Where(i => seats[i].Occupant?.IsValidSafeZone(zone) == true)];
        Figures.Expect(("passengers bound for the zone at 40", 3, bound.Count));
        theatre.Hover(40f, 8f, seconds: 1f);

        var left = new List<(int Seat, float Time)>();
        var cheers = new List<(Voice Voice, float Time)>();
        // Filled before the callback is set, so that the first frame compares against real
        // occupancy and a seat empty from the start is not taken for a departure.
        bool[] taken = [.. seats.Select(seat => seat.isTaken)];
        theatre.Game.Draw = () =>
        {
            for (int i = 0; i < seats.Count; i++)
            {
                // Only the change from taken to free is recorded, with its time. Seats freed
                // within a single frame would be listed by index with equal times, and the check
                // of the gaps would then fail.
                if (taken[i] && !seats[i].isTaken)
                    left.Add((i, Time.Now));
                taken[i] = seats[i].isTaken;
            }
            foreach (Voice voice in Airfield.Playing(SoundManager.eSoundType.SoldierSafe))
            {
                // A voice goes on playing over many frames, so only its first sighting is kept;
                // that time stands for the start of the cheer.
                if (!cheers.Exists(cheer => cheer.Voice == voice))
                    cheers.Add((voice, Time.Now));
            }
        };
        theatre.Drop(40f, 1f);
        theatre.Game.Wait(6f);

        Figures.Expect(("seats left in turn", string.Join(", ", bound), string.Join(", ", left.Select(leaving => leaving.Seat))),
            ("cheers heard", 1, cheers.Count));
        float frame = theatre.Game.FrameSeconds;
        // A gap can only be seen in whole frames, hence the margin. At 60 frames a second, 0.983
        // to 1.025 s passes.
        bool IsASecond(float gap) => gap >= 1f - frame && gap <= 1f + 1.5f * frame;
        // Each departure is paired with the next, so three passengers give two gaps.
        float[] gaps = [.. left.Zip(left.Skip(1), (a, b) => b.Time - a.Time)];
        Assert.True(gaps.All(IsASecond), $"Passengers got out {string.Join(", ", gaps.Select(gap => $"{gap:0.00}"))} s apart.");
        float cheer = cheers[0].Time - left[^1].Time;
        Assert.True(IsASecond(cheer), $"The cheer came {cheer:0.00} s after the last passenger got out.");
        Assert.True(Heli.NumberOfSoldiersAndCargoCarried() == 1, "The soldier bound elsewhere got out.");
    }

    public enum Approach { LandedBeside, HoveringLow, WithFastRopes }

    [Theory]
    [InlineData(Approach.LandedBeside, 0)]
    [InlineData(Approach.HoveringLow, 2)]
    [InlineData(Approach.WithFastRopes, 2)]
    public void Every_boarding_is_heard_and_only_those_taken_in_the_air_count_as_picked_up_without_landing(
        Approach approach, int withoutLanding)
    {
        Theatre theatre = approach == Approach.WithFastRopes
            ? Open(Mode.DeployFastRope, Plain(), plan => plan.Squad(2, to: 60f))
            : Open(Mode.Soldier, Plain(), plan => plan.Soldiers(2, at: 30f));
        // A set of voices counts a pick-up once however many frames it sounds, so two boardings
        // must show up as two distinct voices.
        var pickUps = new HashSet<Voice>();
        theatre.Game.Draw = () => pickUps.UnionWith(Airfield.Playing(SoundManager.eSoundType.GUI_pickup));
        bool AllAboard() => Heli.NumberOfSoldiersAndCargoCarried() == 2;
        if (approach == Approach.WithFastRopes)
            new Pilot(theatre.Game).Fly(30f, until: AllAboard);
        else
        {
            // Off the pad first: a helicopter moved straight from the ground still touches it for some frames.
            theatre.Hover(15f, 8f, seconds: 0.5f);
            // Landing 4 short of the soldiers at 30 makes them come over to the helicopter on the
            // ground. Otherwise it is held right above them at 1.9, low enough to board but never
            // touching down.
            if (approach == Approach.LandedBeside)
                theatre.Drop(26f, 1f);
            else
                theatre.Hover(30f, 1.9f);
        }
        theatre.Game.WaitUntil(AllAboard, "the soldiers to board");
        Assert.True(Heli.isLanded == (approach == Approach.LandedBeside),
            $"The helicopter was {(Heli.isLanded ? "on the ground" : "in the air")} when they had boarded.");

        Figures.Expect(("pick-ups heard", 2, pickUps.Count),
            ("soldiers picked up without landing", withoutLanding, User.PickedUpSoldiersWithoutLanding));
    }

    [Fact]
    public void A_lift_off_during_unloading_keeps_whoever_is_still_aboard()
    {
        Theatre theatre = WithSquadsAboard((3, 40f));
        // Drop leaves movement in x and y unlocked, which the climb by key further down depends
        // on.
        theatre.Drop(40f, 1f);
        theatre.Game.WaitUntil(() => Manager.saved == 1, "the first of the squad to get out");

        theatre.Game.Keys.Set(DesktopKey.W, true);
        theatre.Game.WaitUntil(() => !Manager.isInSafeZone, "the helicopter to climb out of the zone", realSeconds: 1f);
        theatre.Game.Wait(0.5f);
        theatre.Game.Keys.ReleaseAll();
        // Holds the helicopter where the climb ended. At one passenger a second, four seconds
        // would be enough for the other two to leave if unloading had gone on.
        theatre.Hover(Heli.Node.Position.X, Heli.Node.Position.Y, seconds: 4f);

        Figures.Expect(("soldiers delivered", 1, Manager.saved),
            ("soldiers still aboard", 2, Heli.NumberOfSoldiersAndCargoCarried()));
    }

    [Fact]
    public void A_full_cabin_leaves_the_rest_standing()
    {
        var field = new Airfield(Airfield.Flying(HelicopterInfo.eType.Sokol), (scene, _) =>
        {
            // Five men for a cabin of four, standing half a pace apart from 30 to 32.
            for (int i = 0; i < 5; i++)
                Airfield.AddSoldier(scene, 30f + i * 0.5f);
        });
        field.LandAt(30f);
        field.Game.Wait(5f);

        Figures.Expect(("soldiers aboard", 4, Heli.NumberOfSoldiersAndCargoCarried()),
            ("soldiers left standing", 1, Scenes.FindTagged(Tags.Soldier).Count));
    }

    [Fact]
    public void A_shot_open_cage_lets_all_its_prisoners_out_in_one_moment_without_counting_them_saved()
    {
        Theatre theatre = Open(Mode.Soldier, Plain(), plan => plan.Cage(3, at: 60f), isArmed: true);
        var counts = new HashSet<int>();
        // Collects each distinct number of free soldiers seen. If they came out one by one, a 1 or
        // a 2 would join the set and the text would no longer be "0, 3".
        theatre.Game.Draw = () => counts.Add(Scenes.FindTagged(Tags.Soldier).Count);
        theatre.Hover(52f, 6f);
        theatre.Game.WaitUntil(() => Scenes.FindTagged(Tags.Soldier).Count > 0, "the cage to be shot open");

        Figures.Expect(("free soldiers seen at one moment or another", "0, 3", string.Join(", ", counts.Order())),
            ("soldiers delivered", 0, Manager.saved));
    }

    [Theory]
    [InlineData(1.35f, 1)]
    [InlineData(1.55f, 0)]
    public void Nobody_gets_out_of_a_helicopter_hovering_more_than_one_point_four_above_the_ground(float height, int saved)
    {
        // The second man is bound for 80, so one delivery is the most that the zone at 40 can
        // bring.
        Theatre theatre = WithSquadsAboard((1, 40f), (1, 80f));

        // Brings the helicopter to the test height away from the zone first, so that it arrives
        // over 40 already in the air and not fresh from the pad.
        theatre.Hover(25f, height, seconds: 0.5f);
        theatre.Hover(40f, height, seconds: 3f);

        Figures.Expect(("soldiers delivered", saved, Manager.saved));
    }
}
