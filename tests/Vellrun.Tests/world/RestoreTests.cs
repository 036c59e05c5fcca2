/*
 * Saves a mission of each listed kind partway, flies on, crashes and checks that the restore
 * brings back the saved world and leaves the mission winnable. DescribeWorld turns the state into
 * lines of text, which are compared before and after, and Pilot does the flying.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class RestoreTests
{
    /// <summary>One mission of each kind, saved after so many seconds and flown on for some more before the crash.</summary>
    [Theory]
    [InlineData(Mode.Soldier, 14f, 15f)]
    [InlineData(Mode.Cargo, 22f, 12f)]
    [InlineData(Mode.Convoj, 3f, 14f)]
    [InlineData(Mode.SearchAndDestroy, 8f, 8f)]
    [InlineData(Mode.PrecisionStrike, 8f, 8f)]
    [InlineData(Mode.CloseAirSupport, 2f, 14f)]
    [InlineData(Mode.Escort, 9f, 18f)]
    [InlineData(Mode.AttackSupply, 2f, 11f)]
    [InlineData(Mode.Deploy, 5f, 18f)]
    [InlineData(Mode.DeployFastRope, 8f, 14f)]
    [InlineData(Mode.Build, 20f, 25f)]
    public void A_restore_puts_the_world_back_and_the_mission_can_still_be_won(Mode kind, float saveAfter, float goOnFor)
    {
        Playthrough game = SampleMissions.Open(kind).Game;
        var pilot = new Pilot(game);
        pilot.Fly(saveAfter);
        SaveAtBase();
        string[] saved = DescribeWorld();

        pilot.Fly(goOnFor);
        // The world must have changed since the save, or the comparison after the restore would
        // pass without anything being put back.
        Assert.NotEqual(saved, DescribeWorld());
        CrashAndRestore(game);
        Assert.Equal(saved, DescribeWorld());

        // A new pilot starts without whatever the first one had gathered on the flight that was
        // undone.
        pilot = new Pilot(game);
        pilot.Fly(300f);
        Assert.True(Manager.State == GameManager.eState.success, Sortie.Report(pilot).ToString());
    }

    /// <summary>
    /// Lines of each kind are sorted, so the order in which objects are found does not matter, and
    /// positions are rounded to whole units to hide small shifts.
    /// </summary>
    private static string[] DescribeWorld() =>
    [
        $"{Manager.saved} saved, {Manager.destroyed} destroyed, {Manager.cargos.Count} to build",
        $"{Manager.toBeDefended?.GetHealth()} to defend, {Heli.soldierCollector?.slots.Count(seat => seat.isTaken)} in the cabin",
        .. Scenes.FindAll<Destructible>().Select(thing => $"{thing.Node.Name} with {thing.life} at {thing.Node.Position.X:0}")
        .Order(),
        .. Scenes.FindAll<ExplodingDebris>().Select(wreck => $"a wreck at {wreck.Node.Position.X:0}").Order(),
        .. Scenes.FindAll<Soldier>().Select(soldier => $"a soldier tagged {soldier.Node.Tag}").Order(),
        .. Scenes.FindAll<Cargo>().Select(crate => crate.Node.Tag == Tags.Saved ? "a delivered crate" : "a crate to deliver")
        .Order(),
        .. Manager.radar.Entities.Where(blip => blip.realObject.IsActiveInWorld && blip.relation != eRelation.eR_Neutral)
            .Select(blip => $"a blip {blip.relation}").Order(),
    ];
}
