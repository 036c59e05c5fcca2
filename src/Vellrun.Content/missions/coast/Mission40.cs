/*
 * Builds a Soldier plan in three parts, the fortress yard, a cave under the headland and a sea
 * stack on the opposite side of the start, each with its own captives or soldiers and guns.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// The last flight: the cages in the fortress yard, the dungeons under the headland, and the rearguard on a stack beyond
    /// the pier.
    /// </summary>
    private static MissionPlan Mission40()
    {
        // The cave begins at a depth of -14 below ground level, not at the surface, and the Shaft
        // from 178 to 198 lies over its start at 181. The floor then drops to -18 from 236 on.
        Landscape land = new Landscape(Region.Coast, Weather.Sunset, from: -215f, to: 330f, seed: 40)
            .Ground((-225f, 0f), (-14f, 0f), (340f, 0f))
            .Flat(-84f, -24f, 0f).Sea(-290f, -92f).SeaStack(-128f, 7f, 4f).SeaStack(-170f, 14f, 5f)
            .Flat(40f, 160f, 0f, back: 36f).Paving(52f, 150f).Peak(250f, 120f, 36f)
            .Cave(10f, (181f, -14f), (210f, -14f), (236f, -18f), (306f, -18f)).Shaft(178f, 198f)
            .BaseCamp().Village(-46f, -18f, rows: 1).Place(Scenery.Lighthouse, -84f, 14f).Place(Scenery.Jetty, -96f, 9f)
            .Place(Scenery.Freighter, -146f, 26f).Place(Scenery.Freighter, -196f, 48f).Place(Scenery.Buoy, -112f, 8f)
            .Place(Scenery.FortressTower, 50f, 10f).Line(Scenery.FortressWall, 56f, 146f, 12f).Place(Scenery.Bastion, 66f, 0f)
            .Place(Scenery.Keep, 104f, 26f, scale: 1.5f).Place(Scenery.Bastion, 136f, 0f).Place(Scenery.FortressTower, 152f, 10f)
            .Place(Scenery.Barrels, 216f, 4.6f).Line(Scenery.PitProps, 222f, 300f, 5.6f).Grove(204f, 330f);
        // The five groups of four make 20 people: 92 and 112 in the yard, 246 and 284 on the cave
        // floor, -170 on the stack. A plain spot between 181 and 306 means the cave, so the tag on
        // the headland at 260 needs OnTop. The checkpoints at 164 and -34 serve the two
        // directions, the first shortly before the shaft.
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Checkpoint(164f).Checkpoint(-34f)
            .Cage(4, at: 92f).Cage(4, at: 112f).Cage(4, at: 284f).Soldiers(4, at: 246f).Soldiers(4, at: -170f)
            .Enemies(Hostiles.Flak, Spot.OnTop(66f, 1f), 266f, (-128f, 1f)).Enemies(Hostiles.Launcher, Spot.OnTop(136f, 1f))
            .Enemies(Hostiles.GunPost, 80f, 222f, 298f).DugIn(Hostiles.Tank, 124f).Pursuer(-205f, whenPassing: -110f)
            .HiddenSight(eAchievement.FindFerrisWheel, -64f)
            .Effect(Effects.Smoke(), (104f, 22f), height: 10f).Bystanders(6f).Radio(36f).Radio(-90f).FarHelicopter(-140f)
            .DogTags((-64f, 10f), (Spot.OnTop(-170f), 6f), (30f, 9f), (102f, 11f), (188f, 4f), (272f, 5f), (Spot.OnTop(260f), 3f));
    }
}
