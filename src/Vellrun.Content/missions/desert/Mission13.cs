namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>Fuel trucks have left the refinery and must not reach the pass.</summary>
    private static MissionPlan Mission13()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Sunset, from: -40f, to: 275f, seed: 13)
            .Ground((-50f, 1f), (-14f, 0f), (24f, 0f), (80f, -1f), (130f, 1f), (180f, 0f), (240f, 4f), (285f, 4f))
            .Bluff(226f, 270f, 11f, 14f).Road(9f, 330f)
            .BaseCamp().Place(Scenery.OilTank, 50f, 13f).Place(Scenery.OilTank, 60f, 16f).Place(Scenery.Derrick, 72f, 20f)
            .Line(Scenery.Pipeline, 66f, 150f, 9f).Place(Scenery.RockArch, 176f, 22f).Place(Scenery.Bunker, 218f, 9f);
        return new MissionPlan(Mission.eMissionMode.AttackSupply, land)
            .SupplyConvoy(from: 84f, to: 255f, [Trucks.Fuel, Trucks.Supply, Trucks.Fuel], speed: 1.7f)
            .Enemies(Hostiles.GunPost, (150f, 4.5f)).Enemies(Hostiles.Launcher, (214f, 4.5f))
            .Bystanders(6f).Radio(30f)
            .DogTags((24f, 8f), (56f, 3f), (100f, 12f), (138f, 3f), (176f, 9f), (250f, 4f), (-28f, 3f));
    }
}
