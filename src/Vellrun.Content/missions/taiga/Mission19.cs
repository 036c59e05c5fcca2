/*
 * Builds a storm mission with two prison convoys that start on either side of the base and drive
 * outwards. The landscape lays a road for each, and the plan puts guns, tanks and jeeps beside
 * both, so the two sides have to be balanced together.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Two prison trucks drive away from each other through a blizzard. The western one has the shorter way to go.
    /// </summary>
    private static MissionPlan Mission19()
    {
        // The roads stop at -9 and 9 and so leave the base free. Both goals, -218 and 282, lie
        // inside a stretch of prison fence.
        Landscape land = new Landscape(Region.Taiga, Weather.Storm, from: -235f, to: 300f, seed: 19)
            .Ground((-245f, 4f), (-190f, 3f), (-130f, -1f), (-80f, 1f), (-30f, 0f), (40f, 0f), (100f, -2f),
                (170f, 2f), (230f, 0f), (310f, 3f))
            .Flat(-44f, -32f, 0f).Bluff(-170f, -140f, 12f, 9f).Bluff(196f, 236f, 12f, 10f).Road(-290f, -9f).Road(9f, 360f)
            .BaseCamp().Line(Scenery.PowerLine, -136f, -48f, 10f).Place(Scenery.WreckedTruck, -104f, 7f)
            .Place(Scenery.TankTraps, -178f, 7f).Line(Scenery.PrisonFence, -232f, -196f, 7f).Place(Scenery.PrisonTower, -214f, 9f)
            .Place(Scenery.Floodlight, -198f, 8f).Place(Scenery.FillingStation, 36f, 11f).Line(Scenery.RailFence, 50f, 92f, 6.5f)
            .Place(Scenery.Pylon, 72f, 14f).Place(Scenery.Chapel, 104f, 12f)
            .Village(114f, 146f, rows: 1).Place(Scenery.Pylon, 162f, 14f).Place(Scenery.WreckedTruck, 184f, 7f, turn: 160f)
            .Place(Scenery.Bunker, 252f, 9f).Place(Scenery.PrisonTower, 280f, 9f).Line(Scenery.PrisonFence, 266f, 298f, 7f)
            .Grove(-136f, -20f).Grove(150f, 194f);
        // At steady speed the western truck needs 126 / 1.9, about 66, and the eastern one 184 /
        // 1.7, about 108, so the west is the more urgent. A dug-in jeep sits 6 along the way from
        // each start, at -98 and 104.
        return new MissionPlan(Mission.eMissionMode.Convoj, land)
            .Checkpoint(-38f)
            .PrisonConvoy(from: -92f, to: -218f, prisoners: [2], speed: 1.9f)
            .PrisonConvoy(from: 98f, to: 282f, prisoners: [2], speed: 1.7f)
            .Enemies(Hostiles.GunPost, (-186f, 4.5f), (250f, 4.5f))
            .Enemies(Hostiles.Flak, (-120f, 4.5f), (126f, 4.5f), (190f, 4.5f))
            .Enemies(Hostiles.Launcher, (-134f, 4.5f), (176f, 4.5f))
            .DugIn(Hostiles.HeavyTank, (-146f, 4.5f), (168f, 4.5f)).DugIn(Hostiles.Jeep, (-98f, 4.5f), (104f, 4.5f))
            .Wind(800f).Radio(-50f).Radio(50f)
            .DogTags((-214f, 9f), (-156f, 4f), (-90f, 11f), (36f, 4f), (104f, 11f), (162f, 3f), (216f, 5f));
    }
}
