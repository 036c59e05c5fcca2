/*
 * Saves with soldiers aboard, crashes and restores, and checks that the soldiers are back and that
 * their zone is highlighted again.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class CheckpointReturnTests
{
    [Fact]
    public void Back_at_the_checkpoint_the_zone_that_the_passengers_want_is_marked_again()
    {
        Theatre theatre = WithSquadsAboard((2, 40f));
        // Single also guards the setup: it throws unless exactly one zone lies outside the base.
        SafeZone wanted = Manager.safeZones.Single(zone => zone.Node.Tag != Tags.BaseZone);
        SaveAtBase();

        CrashAndRestore(theatre.Game);
        theatre.Game.Wait(0.5f);

        Figures.Expect(("soldiers aboard after the return to the checkpoint", 2, Heli.NumberOfSoldiersAndCargoCarried()));
        Assert.True(wanted.highLighted > 0, "The squad's zone was not marked after the return to the checkpoint.");
    }
}
