/*
 * Builds the defence of a three-building post against eleven vehicles in three waves. The
 * landscape puts the post on level ground, and the plan sends the waves towards it from both
 * sides.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Three waves come for the post at the oasis: two out of the far desert, and the last from the side of the base.
    /// </summary>
    private static MissionPlan Mission14()
    {
        // The flat from 104 to 136 holds the buildings at 114 to 125 and also the points 109 and
        // 130 where the waves end.
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 270f, seed: 14)
            .Ground((-50f, 1f), (-14f, 0f), (24f, 0f), (56f, 1.2f), (90f, 0f), (146f, 0f), (184f, 2f), (222f, 0f), (280f, 1.5f))
            .Flat(104f, 136f, 0f).Pond(120f, 19f, 11f).Cover(Soil.Grass, 96f, 146f, back: 36f)
            .BaseCamp().Line(Scenery.Caravan, 28f, 40f, 8f).Place(Scenery.WindPump, 58f, 11f).Village(72f, 98f, rows: 1)
            .Grove(88f, 152f).Place(Scenery.DesertFort, 120f, 38f).Place(Scenery.NomadTent, 140f, 9f)
            .Line(Scenery.TankTraps, 148f, 160f, 6.5f).Place(Scenery.WreckedTruck, 176f, 7.5f).Place(Scenery.Ruins, 204f, 13f)
            .Place(Scenery.Bones, 232f, 8f).Place(Scenery.RockArch, 256f, 24f);
        // Waves stop 5 outside the post: 130 is 5 beyond the tower at 125, and 109 is 5 before the
        // barracks at 114. The last wave starts at 56, so its way is the shortest, 53 against 70
        // and 124.
        return new MissionPlan(Mission.eMissionMode.CloseAirSupport, land)
            .Defend(200f, (OutpostModels.Barracks, 114f), (OutpostModels.CommandPost, 120f), (OutpostModels.WatchTower, 125f))
            .Wave(from: 200f, to: 130f, Hostiles.Jeep, Hostiles.Jeep, Hostiles.Jeep)
            .Wave(from: 254f, to: 130f, Hostiles.Jeep, Hostiles.Jeep, Hostiles.Tank, Hostiles.Jeep)
            .Wave(from: 56f, to: 109f, Hostiles.Tank, Hostiles.Tank, Hostiles.Jeep, Hostiles.Jeep)
            .Bystanders(6f).Radio(90f, repeats: true).FarHelicopter(120f)
            .DogTags((22f, 4f), (70f, 10f), (120f, 12f), (160f, 3f), (204f, 9f), (256f, 4f), (-26f, 6f));
    }
}
