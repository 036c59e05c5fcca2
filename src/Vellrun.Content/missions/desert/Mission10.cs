/*
 * Builds an escort of three water trucks from x -22 to 170, with fixed guns on the way and an
 * ambush that comes to meet them. The trucks' route, the trigger and the bluffs depend on one
 * another through their x positions.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Water trucks leave the dam, pass the base and cross the salt flats. The ambush waits in the narrows before the village.
    /// </summary>
    private static MissionPlan Mission10()
    {
        // The salt cover reaches 4 beyond the flat at either end, 34 to 98 against 38 to 94, so it
        // also covers the edges. The pond shares x -36 with the dam.
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -70f, to: 215f, seed: 10)
            .Ground((-80f, 0f), (16f, 0f), (36f, -1f), (96f, -1f), (126f, 1f), (225f, 0.5f))
            .Flat(38f, 94f, -1f, back: 70f).Cover(Soil.Salt, 34f, 98f, back: 70f)
            .Flat(-56f, -16f, 0f, back: 36f).Pond(-36f, 18f, 8f)
            .Bluff(-70f, -52f, 20f, 10f).Bluff(-52f, -18f, 29f, 8f).Bluff(-20f, -17f, 24f, 10f)
            .Bluff(108f, 128f, 11f, 11f).Bluff(138f, 154f, 12f, 8f)
            .BaseCamp().Put(Scenery.Dam, new Vector3(-36f, -1f, 23f))
            .Place(Scenery.WaterTower, -58f, 10f).Line(Scenery.Pipeline, 14f, 38f, 8f)
            .Place(Scenery.SaltHeaps, 46f, 9f).Place(Scenery.Shipwreck, 66f, 14f, turn: 15f).Place(Scenery.SaltHeaps, 84f, 12f)
            .Place(Scenery.FishingBoat, 92f, 30f, turn: 40f).Place(Scenery.WreckedTruck, 102f, 7f)
            .Village(164f, 208f).Place(Scenery.Well, 162f, 7f).Place(Scenery.WindPump, 182f, 28f);
        // The ambush is set off at 92, near the end of the salt, and drives from 186 back to 146,
        // the middle of the second bluff. That is 24 short of the trucks' goal, so it bars the
        // way.
        return new MissionPlan(Mission.eMissionMode.Escort, land)
            .Escort(from: -22f, to: 170f, [Trucks.Water, Trucks.Water, Trucks.Water], speed: 2f)
            .Enemies(Hostiles.GunPost, (58f, 4.5f), (114f, 4.5f)).DugIn(Hostiles.Jeep, (80f, 4.5f))
            .Ambush(whenPassing: 92f, from: 186f, to: 146f, [Hostiles.Jeep, Hostiles.Jeep, Hostiles.Tank])
            .Radio(30f).Radio(100f).FarHelicopter(60f)
            .DogTags((20f, 9f), (46f, 3f), (68f, 12f), (132f, 3f), (156f, 9f), (204f, 5f), (-54f, 4f));
    }
}
