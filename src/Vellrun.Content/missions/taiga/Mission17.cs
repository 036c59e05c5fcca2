namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>Two teams rope down onto the roofs of a snowed-in works town.</summary>
    private static MissionPlan Mission17()
    {
        Landscape land = new Landscape(Region.Taiga, Weather.Day, from: -40f, to: 165f, seed: 17)
            .Ground((-50f, 1f), (-14f, 0f), (14f, 0f), (34f, 1.5f), (56f, 0f), (175f, 0f))
            .Flat(43f, 146f, 0f).Paving(58f, 144f).BaseCamp().Grove(16f, 40f)
            .Place(Scenery.LowBlock, 70f, 0f).Place(Scenery.MiddleBlock, 128f, 0f)
            .Place(Scenery.MiddleBlock, 80f, 15f).Place(Scenery.Factory, 99f, 22f).Place(Scenery.HighBlock, 118f, 16f).Place(Scenery.LowBlock, 139f, 14f);
        return new MissionPlan(Mission.eMissionMode.DeployFastRope, land)
            .Checkpoint(48f)
            .Squad(2, to: Spot.OnTop(70f)).Squad(2, to: Spot.OnTop(128f))
            .Enemies(Hostiles.GunPost, 99f)
            .Radio(46f).FarHelicopter(90f)
            .DogTags((24f, 9f), (48f, 7f), (Spot.OnTop(70f), 9f), (88f, 7f), (110f, 12f), (150f, 7f), (-24f, 8f));
    }
}
