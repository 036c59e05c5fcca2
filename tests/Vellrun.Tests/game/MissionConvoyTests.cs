/*
 * Both tests open a convoy mission with the helicopter hovering out of the way at -20, destroy
 * vehicles with damage far beyond their life, and read the objective label on the HUD half a
 * second later. Lives are infinite while the vehicles are being destroyed.
 */
using static Vellrun.Tests.Theatre;
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>How the trucks and enemies destroyed in a convoy mission are counted on the HUD.</summary>
public sealed class MissionConvoyTests
{
    [Fact]
    public void An_enemy_truck_destroyed_during_an_escort_is_no_escorted_vehicle_lost()
    {
        Theatre theatre = Open(Mode.Escort, Plain(), plan =>
            plan.Escort(from: 26f, to: 130f, [Trucks.Water, Trucks.Transport], speed: 0.1f).Enemies(Hostiles.Decoy, 55f));
        GameManager.infiniteLives = true;
        // This truck is spawned directly and not through the plan, so it is a JeepConvoy like the
        // escorted ones but belongs to no escort.
        JeepConvoy raider = Trucks.Fuel.Spawn(new Vector3(100f, 0f, 3f), Quaternion.Identity);
        theatre.Hover(-20f, 12f, seconds: 0.5f);

        raider.AddDamage(-10_000f);
        theatre.Game.Wait(0.5f);
        // The flag is static, so it is put back before the assertions; a failing one would
        // otherwise leave it on for later tests.
        GameManager.infiniteLives = false;

        Assert.True(raider.isKilled, "The enemy truck was not destroyed.");
        Assert.True(Manager.hud.lbl_objective_convoy.Text == "2/2",
            $"With both escorted trucks alive and an enemy truck destroyed the HUD showed "
            + $"{Manager.hud.lbl_objective_convoy.Text}.");
    }

    [Fact]
    public void An_enemy_destroyed_during_a_supply_raid_keeps_the_count_of_trucks_destroyed_in_every_convoy()
    {
        Theatre theatre = Open(Mode.AttackSupply, Plain(), plan => plan
            .SupplyConvoy(from: 70f, to: 135f, [Trucks.Fuel, Trucks.Supply, Trucks.Armoured], speed: 0.1f)
            .SupplyConvoy(from: 100f, to: 135f, [Trucks.Fuel, Trucks.Supply], speed: 0.1f)
            .Enemies(Hostiles.Decoy, 30f));
        GameManager.infiniteLives = true;
        theatre.Hover(-20f, 12f, seconds: 0.5f);
        JeepConvoy[][] convoys = [.. Manager.targetConvoys.Select(convoy =>
            convoy.members.Select(member => member.Require<JeepConvoy>()).ToArray())];

        // Two trucks of the first convoy and one of the second are destroyed, so the label must
        // add up both convoys: 2 + 1 destroyed of 3 + 2, or 3/5.
        foreach (JeepConvoy truck in (JeepConvoy[])[convoys[0][0], convoys[0][1], convoys[1][0]])
            truck.AddDamage(-10_000f);
        theatre.Game.Wait(0.5f);
        // The label is read before the enemy dies, so that a wrong count of trucks can be told
        // from a count spoilt by the enemy.
        string afterTrucks = Manager.hud.lbl_objective_target.Text;
        The<EnemyController>().AddDamage(-10_000f);
        theatre.Game.Wait(0.5f);
        GameManager.infiniteLives = false;

        Assert.Equal("3/5", afterTrucks);
        Assert.True(Manager.hud.lbl_objective_target.Text == "3/5",
            $"With three trucks of two convoys destroyed, an enemy destroyed made the HUD show "
            + $"{Manager.hud.lbl_objective_target.Text}.");
    }
}
