/*
 * Follows soldiers and prisoners through being freed, recaptured, carried, set down and restored.
 * The tests tell a soldier's state mainly by his tag: FreeSoldiers counts those tagged as free to
 * board, while Manager.saved counts the delivered and Heli those aboard. Pilot flies whole
 * missions where the route does not matter, and Hover or Drop is used where the exact place does.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class RescueTests
{
    /// <summary>
    /// Counts by tag, so prisoners under lock and men on the ropes are left out although they exist
    /// in the scene.
    /// </summary>
    private static int FreeSoldiers => Scenes.FindTagged(Tags.Soldier).Count;

    [Theory]
    [InlineData(Mode.Soldier)]
    [InlineData(Mode.Convoj)]
    public void Prisoners_are_freed_by_gunfire_locked_up_by_a_restore_and_can_still_be_brought_home(Mode kind)
    {
        Theatre theatre = Open(kind, Plain(), isArmed: true, describe: plan =>
            _ = kind == Mode.Soldier ? plan.Cage(2, at: 60f) : plan.PrisonConvoy(from: 50f, to: 135f, [2], speed: 1f));
        // The prisoners get half a second to settle before the save, which must hold them still
        // locked up.
        theatre.Game.Wait(0.5f);
        SaveAtBase();
        Figures.Expect(("prisoners free before the shooting", 0, FreeSoldiers));

        theatre.Hover(52f, 6f);
        theatre.Game.WaitUntil(() => FreeSoldiers == 2, "the prisoners to run out");
        CrashAndRestore(theatre.Game);
        theatre.Game.Wait(0.5f);
        Figures.Expect(("prisoners free after the restore", 0, FreeSoldiers), ("soldiers delivered", 0, Manager.saved));

        new Pilot(theatre.Game).Fly(120f);
        Figures.Expect(("the mission", GameManager.eState.success, Manager.State));
    }

    [Fact]
    public void A_replacement_truck_recaptures_the_freed_and_gets_away_with_them()
    {
        Theatre theatre = Open(Mode.Convoj, Plain(), plan =>
            plan.PrisonConvoy(from: 50f, to: 85f, [3], speed: 2f, replacements: 1));
        GameManager.infiniteLives = true;
        theatre.Hover(70f, 14f, seconds: 7f);

        // Wrecks the first truck directly, so the test does not depend on the aim of the
        // helicopter's weapons.
        The<JeepConvoy>().AddDamage(-1000f);
        theatre.Game.Wait(0.1f);
        Figures.Expect(("prisoners freed by the first truck's wreck", 3, FreeSoldiers));
        theatre.Game.WaitUntil(() => IsLost, "the second truck to arrive", realSeconds: 60f);

        Figures.Expect(("the cause of the loss", GameManager.eDeathType.hostages, Manager.deathType),
            ("soldiers free", 0, FreeSoldiers));
    }

    [Fact]
    public void Soldiers_do_not_run_off_their_mesa()
    {
        Theatre theatre = Open(Mode.Soldier, Plain().Mesa(60f, 70f, 6f), plan => plan.Soldiers(3, at: 65f));

        // Leads the men in steps of 1 from 65 to 77, well past the mesa's edge at 70.
        for (float x = 65f; x < 78f; x++)
            theatre.Hover(x, 9f, seconds: 0.5f);

        // X above 67 shows that they did follow the helicopter, and Y above 5 that they are still
        // on the mesa, which is 6 high.
        Assert.All(Scenes.FindTagged(Tags.Soldier), man => Assert.True(man.Position is { X: > 67f, Y: > 5f }, $"{man.Position}"));
    }

    [Fact]
    public void Passengers_get_out_only_at_their_own_zone_and_only_on_the_ground()
    {
        // Two passengers belong to the zone at 40 and one to the zone at 70, so landing at 40 must
        // deliver two and keep one aboard.
        Theatre theatre = WithSquadsAboard((2, 40f), (1, 70f));

        theatre.Hover(30f, 2f, seconds: 0.1f);
        theatre.Hover(40f, 2f, seconds: 2f);
        Figures.Expect(("soldiers delivered while hovering at their zone", 0, Manager.saved));
        theatre.Drop(40f, 1f);
        theatre.Game.Wait(12f);

        Figures.Expect(("soldiers delivered", 2, Manager.saved),
            ("soldiers still aboard", 1, Heli.NumberOfSoldiersAndCargoCarried()),
            ("soldiers still to be seen, the delivered gone into the shelter", 1, Scenes.FindAll<Soldier>().Count));
    }

    [Fact]
    public void Whoever_hung_on_the_ropes_of_a_lost_helicopter_can_board_again()
    {
        Theatre theatre = Open(Mode.DeployFastRope, Plain(), plan => plan.Squad(2, to: 60f));
        new Pilot(theatre.Game).Fly(30f, until: () => Heli.NumberOfSoldiersAndCargoCarried() == 2);
        // None may count as free before the loss, or the count of two afterwards would prove
        // nothing.
        Figures.Expect(("soldiers free while they hung on the ropes", 0, FreeSoldiers));

        Heli.KillHeli(GameManager.eDeathType.crash);

        Figures.Expect(("soldiers free once the helicopter was lost", 2, FreeSoldiers));
    }
}
