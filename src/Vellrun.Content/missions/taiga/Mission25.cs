/*
 * Builds a troop landing mission with goals on both sides of the base. The landscape chain levels
 * a place for each squad before the plan chain assigns the squads and their opposition. A landing
 * place and its squad's x position therefore have to move together.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Three squads take the bunkers in the west, the dam and the switchyard beyond it, in whichever order the pilot dares.
    /// </summary>
    private static MissionPlan Mission25()
    {
        // The dam is put at an explicit height, -5.5, half a unit below the gorge's -5, and at x
        // 118, the gorge's middle. The two stretches of tundra leave -24 to 24 around the base
        // uncovered.
        Landscape land = new Landscape(Region.Taiga, Weather.Day, from: -150f, to: 265f, seed: 25)
            .Ground((-160f, 4f), (-116f, 3f), (-80f, 0f), (-50f, 1.5f), (-14f, 0f), (50f, 0f), (90f, 2f),
                (150f, 2f), (180f, 0f), (275f, 1f))
            .Flat(-130f, -104f, 3f).Flat(86f, 100f, 2f).Flat(138f, 152f, 2f).Gorge(106f, 130f, -5f).Flat(174f, 186f, 0f)
            .Mesa(226f, 254f, 5f)
            .Cover(Soil.Tundra, -150f, -24f).Cover(Soil.Tundra, 24f, 265f).Peak(120f, 140f, 34f)
            .BaseCamp().Put(Scenery.Dam, new Vector3(118f, -5.5f, 17f), scale: 1.1f)
            .Place(Scenery.WreckedTruck, -40f, 8f).Line(Scenery.TankTraps, -90f, -66f, 7f).Place(Scenery.Bunker, -104f, 10f)
            .Place(Scenery.Bunker, -128f, 10f).Place(Scenery.StoneCircle, -56f, 20f).Place(Scenery.Pylon, 32f, 15f)
            .Place(Scenery.CamouflageNet, 64f, 9f).Line(Scenery.Sandbags, 82f, 98f, 7f).Place(Scenery.Floodlight, 139f, 9f)
            .Place(Scenery.Pylon, 160f, 15f).Place(Scenery.Pylon, 200f, 15f).Place(Scenery.Pylon, 230f, 11f)
            .Place(Scenery.Factory, 248f, 13f, scale: 0.8f);
        // Each squad has level ground: -116 on the flat from -130 to -104, 94 on the one from 86
        // to 100, and 238 on the mesa from 226 to 254. The checkpoint at 180 is also on a flat.
        return new MissionPlan(Mission.eMissionMode.Deploy, land)
            .Checkpoint(180f)
            .Squad(4, to: -116f).Squad(4, to: 94f).Squad(4, to: 238f)
            .Enemies(Hostiles.GunPost, -96f, -128f, 78f, 140f, 228f).Enemies(Hostiles.Flak, 85f, 248f)
            .Enemies(Hostiles.Jeep, -78f, 60f)
            .DugIn(Hostiles.Tank, -104f, (253f, 1f))
            .Enemies(Hostiles.Launcher, 146f, 216f)
            .Radio(-50f).Radio(46f).FarHelicopter(118f)
            .DogTags((-142f, 4f), (-62f, 11f), (44f, 3f), (112f, 3f), (124f, 14f), (206f, 3f), (260f, 10f));
    }
}
