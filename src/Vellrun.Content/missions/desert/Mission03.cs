namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>The first crates, from beside the base to an outpost on a rise.</summary>
    private static MissionPlan Mission03()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 110f, seed: 3)
            .Ground((-50f, 1f), (-14f, 0f), (16f, 0f), (36f, -2f), (60f, 1.5f), (90f, 1.5f), (120f, 0f))
            .Flat(-11f, 14f, 0f).Flat(62f, 82f, 1.5f)
            .BaseCamp().Line(Scenery.PowerLine, 16f, 60f, 13f).Place(Scenery.WreckedTruck, 37f, 8f)
            .Place(Scenery.Outpost, 72f).Place(Scenery.MudTower, 84f, 13f).Grove(86f, 104f);
        return new MissionPlan(Mission.eMissionMode.Cargo, land)
            .Crates(2, from: 7.5f, to: 71f)
            .Bystanders(77f).Radio(50f).FarHelicopter(40f)
            .DogTags((22f, 9f), (36f, 5f), (48f, 13f), (60f, 7f), (86f, 6f), (100f, 10f), (-22f, 7f));
    }
}
