using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

public sealed class MissionPlanTests
{
    public static TheoryData<int> BuildIndices => [.. Missions.BuildIndices];

    [Theory]
    [MemberData(nameof(BuildIndices))]
    public void EveryMissionIsWhatItsBriefingPromisesAndBeginsInPeace(int buildIndex)
    {
        MissionPlan plan = Missions.Describe(buildIndex);
        var game = new Playthrough(framesPerSecond: 30);
        new Sortie(buildIndex - 1) { Quality = eQuality.mid }.OpenHangar(game);
        game.Wait(3f);

        Mission row = Theatre.Manager.mission;
        Assert.Equal(MissionTable.Rows.Single(each => each.Level == row.Level).Mode, plan.Kind);
        Assert.Equal(row.AmbientType.ToString(), plan.Land.Weather.ToString());
        Assert.Equal(row.Checkpoints, Theatre.Manager.allcheckp);
        Assert.True(Theatre.Manager.LifeRatio() == 1f, "The helicopter was shot at in the hangar.");
        Assert.All(
            Scenes.FindAll<Destructible>(includeInactive: true), thing => Assert.False(thing.isKilled, $"{thing.Node} died by itself."));
        Assert.All(Scenes.FindAll<Body>(), body => Assert.True(body.Velocity.Y > -2f, $"{body.Node} is falling."));
    }

    [Theory]
    [InlineData("slope", "level ground")]
    [InlineData("lake", "under water")]
    [InlineData("cliff", "too steep")]
    [InlineData("kind", "cannot be part")]
    [InlineData("empty", "nothing to achieve")]
    public void APlanThatCouldNotBePlayedIsRefusedWithTheReason(string fault, string reason)
    {
        var plan = new MissionPlan(Mode.AttackSupply, Theatre.Plain().Hill(30f, 20f, 4f).Lake(50f, 80f).Mesa(110f, 130f, 8f));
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
