/*
 * Builds the plan for a construction mission. A Landscape chain shapes the ground and scenery
 * first, and a MissionPlan chain then puts the site, enemies and rewards on it. Both use the same
 * x positions, so a gorge that moves must take the site, roads and waves with it.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Four spans go from the sawmill out over the gorge, while one wave after another drives up to the far rim.
    /// </summary>
    private static MissionPlan Mission21()
    {
        // The roads break off at 77 and resume at 111, each 17 units from the site's centre, which
        // leaves the gorge from 82 to 106 clear.
        Landscape land = new Landscape(Region.Taiga, Weather.Day, from: -60f, to: 215f, seed: 21)
            .Ground((-70f, 2f), (-40f, 0f), (120f, 0f), (160f, 1.5f), (225f, 3f))
            .Flat(20f, 130f, 0f).Gorge(82f, 106f, -10f).Peak(96f, 130f, 38f).Road(9f, 77f, z: 3f).Road(111f, 270f, z: 2f)
            .BaseCamp().Waterfall(94f, 43f, 7f, 2f).Place(Scenery.Lodge, 24f, 12f).Place(Scenery.Woodpile, 33f, 8f)
            .Place(Scenery.Woodpile, 37f, 9f, turn: 25f).Place(Scenery.HarbourCrane, 68f, 12f, scale: 0.7f)
            .Place(Scenery.Stores, 60f, 8f).Place(Scenery.Bunker, 120f, 10f).Place(Scenery.TankTraps, 134f, 7f)
            .Place(Scenery.WreckedTruck, 158f, 8f).Place(Scenery.Pylon, 184f, 14f).Place(Scenery.LogCabin, -34f, 11f)
            .Grove(126f, 215f).Grove(-60f, -16f);
        // The site belongs at 94 because that is the middle of the gorge, (82 + 106) / 2. The
        // waves run to 115, 9 units beyond its far edge.
        return new MissionPlan(Mission.eMissionMode.Build, land)
            .Checkpoint(50f)
            .Construction(BuildSite.Bridge(32f), at: 94f, cratesFrom: 30f, height: 0f)
            .Enemies(Hostiles.Flak, (114f, 5.5f))
            .Wave(from: 156f, to: 115f, Hostiles.Jeep, Hostiles.Jeep).Wave(from: 156f, to: 115f, Hostiles.Tank, Hostiles.Jeep)
            .Wave(from: 156f, to: 115f, Hostiles.Tank, Hostiles.Tank)
            .Bystanders(72f).Radio(62f).FarHelicopter(70f)
            .DogTags((-44f, 6f), (40f, 11f), (86f, 3f), (102f, 5f), (94f, 22f), (140f, 4f), (196f, 8f));
    }
}
