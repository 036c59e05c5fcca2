/*
 * Builds a construction mission that lies almost wholly on the negative side of the x axis. The
 * landscape supplies the building ground, the crate stop and the line, and the plan then sets
 * three waves against them.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Left of the base: steel from a guarded railway halt goes up to a mast on the hill, while jeeps come down the line.
    /// </summary>
    private static MissionPlan Mission11()
    {
        // The mesa and the cleared strip use the same span, -60 to -38, and the mast site at -49
        // is its middle. The train's z of 9 matches the railway's.
        Landscape land = new Landscape(Region.Desert, Weather.Sunset, from: -175f, to: 40f, seed: 11)
            .Ground((-185f, 0f), (14f, 0f), (50f, 1.5f))
            .Flat(-190f, -72f, 0f).Flat(-27f, -17f, 0f).Mesa(-60f, -38f, 4f, back: 14f)
            .Cover(Soil.Gravel, -120f, -76f, back: 14f).Clear(-60f, -38f)
            .BaseCamp().Line(Scenery.Railway, -240f, -72f, 9f).Put(Scenery.Train, new Vector3(-92f, 0f, 9f))
            .Place(Scenery.WaterTower, -108f, 13f).Village(-102f, -76f, rows: 1).Place(Scenery.Floodlight, -76f, 6.5f)
            .Place(Scenery.Floodlight, -57f, 8f).Line(Scenery.PowerLine, -230f, -112f, 13f).Place(Scenery.Stores, -124f, 6f)
            .Place(Scenery.WreckedTruck, -150f, 6.2f).Place(Scenery.WindPump, 26f, 11f).Place(Scenery.Tent, -22f, 10f);
        // The waves stop at -100, which is 16 short of the crates at -84 and 51 short of the mast,
        // so they threaten the pick-up first.
        return new MissionPlan(Mission.eMissionMode.Build, land)
            .Checkpoint(-22f)
            .Construction(BuildSite.RadioMast, at: -49f, cratesFrom: -84f)
            .Enemies(Hostiles.GunPost, (-94f, 4.5f))
            .Wave(from: -150f, to: -100f, Hostiles.Jeep).Wave(from: -150f, to: -100f, Hostiles.Jeep)
            .Wave(from: -150f, to: -100f, Hostiles.Jeep)
            .Bystanders(6f).Radio(-28f).FarHelicopter(-70f)
            .DogTags((-28f, 10f), (-49f, 10f), (-70f, 4f), (-112f, 9f), (-136f, 4f), (-164f, 8f), (26f, 6f));
    }
}
