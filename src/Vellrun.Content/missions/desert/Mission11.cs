namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>A radio mast is raised on a hilltop, in the last light.</summary>
    private static MissionPlan Mission11()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Sunset, from: -40f, to: 105f, seed: 11)
            .Ground((-50f, 1f), (-14f, 0f), (16f, 0f), (28f, -1f), (48f, 2.5f), (72f, 2.5f), (115f, -1f))
            .Flat(48f, 68f, 2.5f).Clear(48f, 68f)
            .BaseCamp().Line(Scenery.PowerLine, 14f, 46f, 13f).Place(Scenery.Tent, 67f, 10f).Place(Scenery.Floodlight, 49f, 8f)
            .Village(80f, 102f);
        return new MissionPlan(Mission.eMissionMode.Build, land)
            .Construction(BuildSite.RadioMast, at: 57f, cratesFrom: 8f)
            .Bystanders(64f).Radio(36f).FarHelicopter(50f)
            .DogTags((20f, 10f), (29f, 6f), (42f, 12f), (57f, 12f), (78f, 7f), (96f, 8f), (-24f, 8f));
    }
}
