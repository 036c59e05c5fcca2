using static Vellrun.Tests.Theatre;

namespace Vellrun.Tests;

public sealed class RestoreTests
{
    /// <summary>One mission of each kind, saved after so many seconds and flown on for some more before the crash.</summary>
    [Theory]
    [InlineData(2, 22f, 25f)]
    [InlineData(3, 36f, 15f)]
    [InlineData(4, 20f, 15f)]
    [InlineData(6, 3f, 18f)]
    [InlineData(7, 8f, 25f)]
    [InlineData(9, 22f, 18f)]
    [InlineData(10, 25f, 40f)]
    [InlineData(11, 25f, 35f)]
    [InlineData(13, 3f, 16f)]
    [InlineData(14, 3f, 28f)]
    [InlineData(17, 8f, 22f)]
    public void ARestorePutsTheWorldBackAndTheMissionCanStillBeWon(int mission, float saveAfter, float goOnFor)
    {
        Playthrough game = new Sortie(mission) { Quality = eQuality.mid, FramesPerSecond = 30 }.Begin();
        var pilot = new Pilot(game);
        pilot.Fly(saveAfter);
        SaveAtBase();
        string[] saved = DescribeWorld();

        pilot.Fly(goOnFor);
        Assert.NotEqual(saved, DescribeWorld());
        CrashAndRestore(game);
        Assert.Equal(saved, DescribeWorld());

        pilot = new Pilot(game);
        pilot.Fly(300f);
        Assert.True(Manager.State == GameManager.eState.success, Sortie.Report(pilot).ToString());
    }

    private static string[] DescribeWorld() =>
    [
        $"{Manager.saved} saved, {Manager.destroyed} destroyed, {Manager.cargos.Count} to build, {Manager.toBeDefended?.GetHealth()} to defend",
        $"{Heli.soldierCollector?.slots.Count(seat => seat.isTaken)} in the cabin",
        .. Scenes.FindAll<Destructible>().Select(thing => $"{thing.Node.Name} with {thing.life} at {thing.Node.Position.X:0}").Order(),
        .. Scenes.FindAll<ExplodingDebris>().Select(wreck => $"a wreck at {wreck.Node.Position.X:0}").Order(),
        .. Scenes.FindAll<Soldier>().Select(soldier => $"a soldier tagged {soldier.Node.Tag}").Order(),
        .. Scenes.FindAll<Cargo>().Select(crate => crate.Node.Tag == Tags.Saved ? "a delivered crate" : "a crate to deliver").Order(),
        .. Manager.radar.Entities.Where(blip => blip.realObject.IsActiveInWorld && blip.relation != eRelation.eR_Neutral)
            .Select(blip => $"a blip {blip.relation}").Order(),
    ];
}
