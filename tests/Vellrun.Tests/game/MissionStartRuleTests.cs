using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>What the world does while the hangar is still open.</summary>
public sealed class MissionStartRuleTests
{
    /// <summary>The trucks to escort or to stop wait out of the world until take-off: nothing of them is heard before.</summary>
    [Theory]
    [InlineData(Mode.Escort)]
    [InlineData(Mode.AttackSupply)]
    public void The_convoy_of_the_objective_is_not_heard_before_take_off(Mode kind)
    {
        var plan = new MissionPlan(kind, Theatre.Plain()).DogTags([.. Enumerable.Repeat<(Spot, float)>((-30f, 30f), 7)]);
        _ = kind == Mode.Escort
            ? plan.Escort(from: 26f, to: 130f, [Trucks.Water, Trucks.Transport]).Enemies(Hostiles.Decoy, 55f)
            : plan.SupplyConvoy(from: 26f, to: 130f, [Trucks.Fuel, Trucks.Supply]);
        Launch launch = GameContent.CreateLaunch();
        var game = new Playthrough(launch with { Scenes = index => index == 0 ? launch.Scenes(0) : plan.Build("Hangar") });
        new Sortie(MissionTable.Rows.FindLast(row => row.Mode == kind)!.Level - 1).OpenHangar(game);
        game.Wait(2f);
        Assert.NotNull(CGame.menuLayer.StartGameGUI);

        Assert.False(Airfield.IsHeard(SoundManager.eSoundType.Vehicle_Movement_02),
            "The convoy's engines were heard with the hangar still open.");
        Assert.All(Theatre.Manager.targetConvoys, convoy => Assert.False(convoy.Node.IsActiveInWorld,
            $"{convoy.Node.Name} was out in the world before take-off."));
    }
}
