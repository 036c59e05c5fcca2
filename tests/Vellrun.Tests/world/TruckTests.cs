/*
 * Checks that a truck is heard while it drives its route and no longer once its go flag has
 * dropped and a second has passed.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class TruckTests
{
    [Fact]
    public void A_trucks_engine_falls_silent_at_the_end_of_its_route()
    {
        Theatre theatre = Open(Mode.Escort, Plain(), plan => plan.Escort(from: 20f, to: 45f, [Trucks.Water])
            .Enemies(Hostiles.Decoy, 130f));
        // The accepts exactly one match, so the escort must consist of a single truck.
        JeepConvoy truck = The<JeepConvoy>();
        theatre.Hover(35f, 6f, seconds: 1f);
        Assert.True(IsEngineHeard(), "The truck drove off without a sound.");

        theatre.Game.WaitUntil(() => !truck.go, "the end of the route", realSeconds: 30f);
        theatre.Game.Wait(1f);

        Assert.False(IsEngineHeard(), "The engine of the truck ran on at the end of its route.");
    }

    private static bool IsEngineHeard() => Airfield.IsHeard(SoundManager.eSoundType.Vehicle_Movement_02);
}
