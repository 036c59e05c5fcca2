using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>What the shots of the enemy do to the buildings that the player defends.</summary>
public sealed class DefendedBuildingTests
{
    private const float Barracks = 36f, Depot = 48f;

    /// <summary>
    /// Two buildings of 120, at 36 and 48, which the enemy makes for the middle of. A shell with a solid hull that lands on the
    /// barracks takes 80 off, two leave it at −40, still standing and counted as nothing; then the graze of a tracer of 1
    /// brings it down. A tracer of 30 into the depot leaves it 90 of the 240 that were defended, one of 90 brings it down too.
    /// </summary>
    [Fact]
    public void A_defended_building_takes_the_damage_of_shells_that_strike_it_and_falls_to_the_next_shot()
    {
        Playthrough game = Theatre.Open(Mode.CloseAirSupport, Plain(),
            plan => plan.Defend(120f, (OutpostModels.Barracks, Barracks), (OutpostModels.FuelDepot, Depot))
                .Wave(from: 130f, to: 120f, Hostiles.Jeep)).Game;
        TargetOjectContainer defended = Manager.toBeDefended!;
        TargetObject barracks = At(defended, Barracks), depot = At(defended, Depot);
        Assert.True(MathF.Abs(defended.Node.Position.X - 42f) < 0.01f, $"The enemy made for {defended.Node.Position}.");
        game.Wait(0.5f);
        Assert.Equal("100 %", Defended());

        DropShell(game, barracks, damage: 80f);
        Assert.True(Defended() == "66 %", $"After a shell of 80 on the barracks, the defence showed {Defended()}.");
        Assert.Equal(40f / 120f, barracks.GetHPRate(), 0.001f);

        DropShell(game, barracks, damage: 80f);
        Assert.True(Stands(barracks), "The barracks fell to a shell that struck it.");
        Assert.Equal("50 %", Defended());

        Shots.Fire(game, barracks.Node.Position + new Vector3(-6f, 1.5f, 0f), Vector3.Right, damage: 1f);
        game.Wait(1f);
        Assert.True(Fell(barracks), "The barracks, below nothing, did not fall to a tracer that went into it.");
        Assert.Equal("50 %", Defended());

        Shots.Fire(game, depot.Node.Position + new Vector3(-6f, 1.5f, 0f), Vector3.Right, damage: 30f);
        game.Wait(1f);
        Assert.True(Stands(depot) && Defended() == "37 %",
            $"After a tracer of 30 into the depot, the defence showed {Defended()}.");

        Shots.Fire(game, depot.Node.Position + new Vector3(-6f, 1.5f, 0f), Vector3.Right, damage: 90f);
        game.Wait(1f);
        Assert.True(Fell(depot), "The depot, shot down to nothing, did not fall.");
        Assert.True(IsLost, "With both buildings down the mission went on.");
    }

    /// <summary>The building that stands where one was built.</summary>
    private static TargetObject At(TargetOjectContainer defended, float x)
    {
        TargetObject? building = defended.objects.FirstOrDefault(each => MathF.Abs(each.Node.Position.X - x) < 0.01f);
        string standing = string.Join(", ", defended.objects.Select(each => each.Node.Position.X));
        Assert.True(building is not null, $"No building stood at {x}, where one was built: they stood at {standing}.");
        return building;
    }

    private static string Defended() => Manager.hud.lbl_objective_convoy.Text;

    private static bool Stands(TargetObject building) => building.alive.IsActiveInWorld && !building.dead.IsActiveInWorld;

    /// <summary>Only its wreck is left: no building, no health bar, nothing for the enemy to shoot at.</summary>
    private static bool Fell(TargetObject building) => !building.Node.IsActiveInWorld && building.dead.IsActiveInWorld;

    /// <summary>A shell that falls onto the roof, as one that has lost its speed does.</summary>
    private static void DropShell(Playthrough game, TargetObject building, float damage)
    {
        Shots.Fire(game, building.Node.Position + Vector3.Up * 12f, Vector3.Down, damage, isSolid: true);
        game.Wait(2f);
    }
}
