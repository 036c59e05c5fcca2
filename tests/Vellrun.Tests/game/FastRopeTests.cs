/*
 * Counts the CargoCollector objects at the start and after each of two restores, once with the
 * helicopter crashed and once with the mission lost over hostages.
 */
using static Vellrun.Tests.Airfield;

namespace Vellrun.Tests;

public sealed class FastRopeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_every_restore_the_helicopter_trails_its_two_fast_ropes(bool isHelicopterLost)
    {
        var field = new Airfield(Flying(HelicopterInfo.eType.Sokol, FastRopes));
        Theatre.SaveAtBase();
        // Counts are compared together at the end, so a failure shows the whole series: a pair
        // added by each restore would read 2, 4, 6.
        List<int> ropes = [Ropes()];
        for (int restore = 0; restore < 2; restore++)
        {
            if (isHelicopterLost)
                Theatre.CrashAndRestore(field.Game);
            else
                field.Game.LoseAndTakeUpAtTheCheckpoint(GameManager.eDeathType.hostages);
            field.Game.Wait(1f);
            ropes.Add(Ropes());
        }

        Assert.True(ropes.SequenceEqual([2, 2, 2]),
            $"The helicopter trailed {string.Join(", then ", ropes)} fast ropes, not two at the start and after each restore.");
    }

    private static int Ropes() => Scenes.FindAll<CargoCollector>().Count;
}
