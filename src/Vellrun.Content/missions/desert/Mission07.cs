/*
 * Builds a mission that carries two squads of two out to separate mesas. The landscape gives the
 * landing places and the plan refers to them by x alone, so a mesa that moves needs its squad
 * target moved too.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Scouts for two watch posts on pillars of rock, the second narrower and higher, with an enemy camp between them.
    /// </summary>
    private static MissionPlan Mission07()
    {
        // The mesas differ in both size and height: 68 to 82 is 14 wide at 6, while 211 to 222 is
        // 11 wide at 8.5.
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 245f, seed: 7)
            .Ground((-50f, 1f), (-14f, 0f), (14f, 0f), (60f, -1f), (104f, 0f), (124f, 0f), (150f, -2f), (190f, -2f), (255f, 0f))
            .Cover(Soil.Stubble, 30f, 260f).Flat(104f, 120f, 0f).SeaStack(42f, 6f, 4.5f).Mesa(68f, 82f, 6f, back: 13f)
            .Mesa(211f, 222f, 8.5f, back: 13f).Bluff(52f, 56f, 24f, 12f, depth: 4f).Bluff(100f, 106f, 30f, 15f, depth: 5f)
            .Bluff(136f, 140f, 20f, 11f, depth: 4f).Bluff(176f, 184f, 28f, 14f, depth: 6f).Bluff(234f, 238f, 18f, 12f, depth: 4f)
            .BaseCamp().Place(Scenery.Bones, 26f, 8f).Place(Scenery.WatchPost, 80f, 8f).Place(Scenery.Tent, 75f, 10f)
            .Place(Scenery.Tent, 112f, 10f).Place(Scenery.CamouflageNet, 156f, 9f).Place(Scenery.Campfire, 164f, 6.5f)
            .Place(Scenery.Barrels, 170f, 7f).Place(Scenery.TankTraps, 192f, 7f)
            .Place(Scenery.WatchPost, 220f, 8f).Place(Scenery.Antenna, 213f, 9f);
        // The targets 75 and 216 lie at or near the middle of the mesas, clear of the watch posts
        // at 80 and 220. The checkpoint at 112 is the middle of the flat between them.
        return new MissionPlan(Mission.eMissionMode.Deploy, land)
            .Checkpoint(112f)
            .Squad(2, to: 75f).Squad(2, to: 216f)
            .Enemies(Hostiles.GunPost, 150f).Enemies(Hostiles.Jeep, 194f)
            .Radio(126f).FarHelicopter(100f)
            .DogTags((42f, 3f), (55f, 3f), (94f, 12f), (134f, 4f), (184f, 3f), (234f, 3f), (-24f, 8f));
    }
}
