namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>A squad mans two watch posts: one at a well, one on a mesa beyond a gun post.</summary>
    private static MissionPlan Mission07()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 175f, seed: 7)
            .Ground((-50f, 1f), (-14f, 0f), (14f, 0f), (48f, 1f), (76f, 1f), (100f, -1.5f), (185f, 0f))
            .Hill(25f, 18f, 2.5f).Flat(39f, 72f, 1f).Mesa(130f, 154f, 6f)
            .BaseCamp().Place(Scenery.WatchPost, 66f, 9f).Place(Scenery.Tent, 60f, 10f).Place(Scenery.Well, 54f, 9f).Grove(44f, 80f)
            .Place(Scenery.Ruins, 102f, 12f).Place(Scenery.WatchPost, 148f, 9f).Place(Scenery.Tent, 142f, 10f).Place(Scenery.Antenna, 135f, 11f);
        return new MissionPlan(Mission.eMissionMode.Deploy, land)
            .Checkpoint(44f)
            .Squad(2, to: 60f).Squad(2, to: 142f)
            .Enemies(Hostiles.GunPost, 101f)
            .Radio(84f).FarHelicopter(80f)
            .DogTags((30f, 3f), (46f, 10f), (82f, 4f), (104f, 12f), (121f, 3f), (164f, 3f), (-24f, 8f));
    }
}
