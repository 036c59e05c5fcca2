/*
 * Gives each mission kind a small plan on level ground and opens it as a running game. Open hands
 * Theatre a callback, Theatre creates the plan for the kind, and Describe then fills it by reading
 * the kind back from the plan.
 */
using Mode = Vellrun.Mission.eMissionMode;

namespace Vellrun.Tests;

/// <summary>A short mission of each kind.</summary>
internal static class SampleMissions
{
    /// <summary>
    /// The kind is given once and read back from the plan, so the level flown and its contents
    /// cannot disagree. Weapons are kept by default, the reverse of Theatre.Open.
    /// </summary>
    public static Theatre Open(Mode kind, bool isArmed = true) =>
        Theatre.Open(kind, Theatre.Plain(), plan => Describe(plan), isArmed);

    /// <summary>
    /// A kind without an arm of its own falls through to the last one and gets a construction site.
    /// </summary>
    private static MissionPlan Describe(MissionPlan plan) => plan.Kind switch
    {
        Mode.Soldier => plan.Soldiers(2, at: 35f).Soldiers(2, at: 90f),
        Mode.Cargo => plan.Crates(2, from: 7f, to: 40f),
        Mode.Convoj => plan.PrisonConvoy(from: 50f, to: 135f, [1, 1]),
        Mode.SearchAndDestroy => plan.Enemies(Hostiles.Jeep, 45f).Gunship(90f, 110f).Wave(from: 132f, to: 120f, Hostiles.Tank),
        Mode.PrecisionStrike => plan.Targets(Hostiles.Launcher, 45f, 90f, 130f).Enemies(Hostiles.Decoy, 52f),
        Mode.CloseAirSupport => plan.Defend(120f, (OutpostModels.Barracks, 36f), (OutpostModels.FuelDepot, 42f))
            .Wave(from: 70f, to: 50f, Hostiles.Jeep, Hostiles.Tank).Wave(from: 110f, to: 50f, Hostiles.Jeep, Hostiles.Jeep),
        Mode.Escort => plan.Escort(from: 26f, to: 130f, [Trucks.Water, Trucks.Transport]).Enemies(Hostiles.GunPost, 55f)
            .Ambush(whenPassing: 45f, from: 110f, to: 85f, [Hostiles.Jeep, Hostiles.Tank, Hostiles.Jeep]),
        Mode.AttackSupply => plan.SupplyConvoy(from: 70f, to: 135f, [Trucks.Fuel, Trucks.Supply, Trucks.Armoured]),
        Mode.Deploy => plan.Squad(2, to: 35f).Squad(2, to: 80f),
        Mode.DeployFastRope => plan.Squad(2, to: 80f).Squad(2, to: 120f),
        _ => plan.Construction(BuildSite.RadioMast, at: 35f, cratesFrom: 7f),
    };
}
