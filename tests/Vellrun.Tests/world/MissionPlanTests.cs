/*
 * Checks that MissionPlan refuses unplayable plans with an InvalidOperationException whose message
 * names the reason.
 */
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class MissionPlanTests
{
    [Theory]
    [InlineData("slope", "level ground")]
    [InlineData("lake", "under water")]
    [InlineData("cliff", "too steep")]
    [InlineData("kind", "cannot be part")]
    [InlineData("empty", "nothing to achieve")]
    public void A_plan_that_could_not_be_played_is_refused_with_the_reason(string fault, string reason)
    {
        var plan = new MissionPlan(Mode.AttackSupply, Theatre.Plain().Hill(30f, 20f, 4f).Lake(50f, 80f).Mesa(110f, 130f, 8f));
        // Each step is wrapped in a delegate so that it throws inside Assert.Throws. For example,
        // 65 lies in the lake from 50 to 80, and the convoy from 98 to 120 meets the mesa's edge
        // at 110.
        Action describe = fault switch
        {
            "slope" => () => plan.Checkpoint(25f),
            "lake" => () => plan.Enemies(Hostiles.Jeep, 65f),
            "cliff" => () => plan.SupplyConvoy(from: 98f, to: 120f, [Trucks.Fuel]),
            "kind" => () => plan.Soldiers(2, at: 95f),
            _ => () => plan.Build("Empty"),
        };
        Assert.Contains(reason, Assert.Throws<InvalidOperationException>(describe).Message);
    }
}
