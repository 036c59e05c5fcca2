/*
 * Sends trucks, enemy waves, a lone jeep and gunships over uneven land, and checks that they
 * follow the ground and stop where they should. The land is kept beside the theatre built from it,
 * because the tests measure heights against it. The tests with ground vehicles share one watcher,
 * which inspects each vehicle again and again until the test's own condition ends the drive; only
 * then are the final places compared.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class DrivingTests
{
    /// <summary>
    /// Pairs of place and height: level up to 34, a crest of 4 at 52, back to 0 at 70, then down to
    /// −2 from 88 on.
    /// </summary>
    private static Landscape Hills() => Plain().Ground((14f, 0f), (34f, 0f), (52f, 4f), (70f, 0f), (88f, -2f), (140f, -2f));

    [Theory]
    [InlineData(eQuality.mid)]
    [InlineData(eQuality.high)]
    public void A_column_crosses_hills_smoothly_and_queues_at_the_end(eQuality quality)
    {
        Landscape land = Hills();
        Theatre theatre = Open(Mode.Escort, land, quality: quality, describe: plan => plan
            .Escort(from: 32f, to: 90f, [Trucks.Water, Trucks.Transport], speed: 2.5f).Enemies(Hostiles.Decoy, 130f));
        List<JeepConvoy> trucks = Scenes.FindAll<JeepConvoy>();

        WatchDriving(theatre, land, [.. trucks], until: () => Manager.missionComplete, seconds: 26f);
        theatre.Game.Wait(4f);

        // The difference is signed, so the first truck must still lead, close behind neither
        // touching nor trailing far: 3.8 to 7 between their middles.
        Assert.InRange(trucks[0].Node.Position.X - trucks[1].Node.Position.X, 3.8f, 7f);
    }

    [Theory]
    [InlineData(eQuality.mid)]
    [InlineData(eQuality.high)]
    public void A_wave_crosses_hills_halts_in_ranks_and_stays_halted_after_a_restore(eQuality quality)
    {
        Landscape land = Hills();
        Theatre theatre = Open(Mode.SearchAndDestroy, land, quality: quality, describe: plan => plan
            .Wave(from: 92f, to: 42f, Hostiles.Tank, Hostiles.Jeep, Hostiles.Jeep));
        List<EnemyController> wave = Scenes.FindAll<EnemyController>();

        theatre.Game.Wait(0.2f);
        WatchDriving(theatre, land, [.. wave], until: () => wave.TrueForAll(member => member.go == 0f), seconds: 28f);
        // Saved only once every member has halted, so the restore must bring back a halted wave;
        // the 4 s that follow would show one that drove on.
        SaveAtBase();
        CrashAndRestore(theatre.Game);
        theatre.Game.Wait(4f);

        // The order is that of the wave: two vehicles side by side at 44 and the third a rank
        // behind at 50, each within 1.
        Assert.All(wave.Zip([44f, 44f, 50f]), rank => Assert.Equal(rank.Second, rank.First.Node.Position.X, tolerance: 1f));
    }

    [Theory]
    [InlineData(eQuality.mid)]
    [InlineData(eQuality.high)]
    public void A_free_jeep_chases_over_a_hill_but_not_over_a_cliff(eQuality quality)
    {
        Landscape land = Hills().Canyon(84f, 120f, -14f);
        Theatre theatre = Open(Mode.SearchAndDestroy, land, plan => plan.Enemies(Hostiles.Jeep, 46f), quality: quality);
        JeepController jeep = The<JeepController>();
        GameManager.infiniteLives = true;
        float end = Time.Now + 24f;

        WatchDriving(theatre, land, [jeep], seconds: 25f, until: () =>
        {
            // Moves the helicopter along 16 ahead of the jeep at each check, so the jeep has
            // something to chase for the whole time. The watch ends by the clock and not on
            // arrival, since the jeep is meant to be held up.
            theatre.Hover(jeep.Node.Position.X + 16f, 9f);
            return Time.Now > end;
        });

        // Beyond 70 the jeep has the hill behind it, and below 80 it has stopped short of the
        // canyon that begins at 84.
        Assert.InRange(jeep.Node.Position.X, 70f, 80f);
    }

    [Fact]
    public void A_gunship_patrols_above_the_ground_and_a_pursuer_comes_only_when_its_place_is_passed()
    {
        Landscape land = Hills();
        Theatre theatre = Open(Mode.SearchAndDestroy, land, plan => plan.Gunship(45f, 85f).Pursuer(130f, whenPassing: -20f));
        // The pursuer is inactive until its place is passed, so the search must include inactive
        // ones. The gunship is taken as the first and the pursuer as the second, as they were
        // planned.
        List<HelicopterController> both = Scenes.FindAll<HelicopterController>(includeInactive: true);
        GameManager.infiniteLives = true;

        // Both ends in turn, so the gunship must also turn round and fly back.
        foreach (float end in (float[])[85f, 45f])
        {
            theatre.Game.WaitUntil(realSeconds: 15f, expectation: $"the patrol to reach {end}", condition: () =>
            {
                Node patrol = both[0].Node;
                Assert.InRange(patrol.Position.Y - land.HeightAt(patrol.Position.X), 6f, 16f);
                Assert.True(patrol.Up.Y > 0.8f, "The gunship rolled over.");
                return MathF.Abs(patrol.Position.X - end) < 2f;
            });
        }
        Assert.False(both[1].Node.IsActiveInWorld, "The pursuer came before its place was passed.");

        theatre.Hover(-20f, 6f);
        theatre.Game.WaitUntil(() => both[1].attackStarted, "the pursuer to attack", realSeconds: 30f);
    }

    /// <summary>
    /// Fails as soon as a vehicle is more than 0.2 off the ground, leans by more than about 26
    /// degrees (an upward part of 0.9), or tilts by more than about 1 degree between two checks.
    /// </summary>
    private static void WatchDriving(Theatre theatre, Landscape land, Vehicle[] vehicles, Func<bool> until, float seconds)
    {
        Vector3[] ups = [.. vehicles.Select(vehicle => vehicle.Node.Up)];
        theatre.Game.WaitUntil(realSeconds: seconds, expectation: "the vehicles to arrive", condition: () =>
        {
            for (int i = 0; i < vehicles.Length; i++)
            {
                Node node = vehicles[i].Node;
                float height = node.Position.Y - land.HeightAt(node.Position.X, node.Position.Z),
                    jolt = Vector3.Distance(ups[i], node.Up);
                Assert.True(MathF.Abs(height) < 0.2f, $"{node.Name} is {height} off the ground at {node.Position}.");
                Assert.True(jolt < 0.02f && node.Up.Y > 0.9f, $"{node.Name} jolted by {jolt} or leans at {node.Position}.");
                // Taking the new tilt as the next reference makes the jolt a change from one check
                // to the next; measured from the start, any slope would count as one.
                ups[i] = node.Up;
            }
            return until();
        });
    }
}
