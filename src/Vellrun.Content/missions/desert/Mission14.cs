namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>Three waves come out of the desert for the post at the oasis.</summary>
    private static MissionPlan Mission14()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 185f, seed: 14)
            .Ground((-50f, 1f), (-14f, 0f), (74f, 0f), (110f, 1.5f), (145f, 0f), (195f, 1f))
            .Flat(40f, 66f, 0f).Pond(50f, 21f, 7f).Road(9f, 240f)
            .BaseCamp().Grove(26f, 72f).Village(18f, 38f, rows: 1).Place(Scenery.TankTraps, 72f, 7f).Place(Scenery.Ruins, 120f, 14f);
        return new MissionPlan(Mission.eMissionMode.CloseAirSupport, land)
            .Defend(200f, (OutpostModels.Barracks, 48f), (OutpostModels.CommandPost, 54f), (OutpostModels.WatchTower, 59f))
            .Wave(from: 120f, to: 64f, Hostiles.Jeep, Hostiles.Jeep)
            .Wave(from: 130f, to: 64f, Hostiles.Jeep, Hostiles.Jeep, Hostiles.Tank)
            .Wave(from: 135f, to: 64f, Hostiles.Tank, Hostiles.Tank, Hostiles.Jeep, Hostiles.Jeep)
            .Bystanders(6f).Radio(30f, repeats: true)
            .DogTags((22f, 4f), (50f, 11f), (80f, 3f), (110f, 12f), (140f, 3f), (174f, 6f), (-26f, 6f));
    }
}
