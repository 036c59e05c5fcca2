namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>Four men wait by their crashed aircraft, beyond one dune.</summary>
    private static MissionPlan Mission01()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -40f, to: 115f, seed: 1)
            .Ground((-50f, 1.5f), (-14f, 0f), (14f, 0f), (60f, -0.5f), (96f, -0.5f), (125f, 2.5f))
            .Hill(38f, 36f, 4f).Flat(64f, 90f, -0.5f).Pond(-24f, 18f, 4f)
            .BaseCamp().Grove(-38f, -14f).Place(Scenery.WaterTower, 15f, 15f).Place(Scenery.Bones, 54f, 8f)
            .Place(Scenery.WreckedPlane, 79f, 11f, turn: 20f).Place(Scenery.Campfire, 72f, 6.5f).Place(Scenery.StepPyramid, 58f, 60f);
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Soldiers(4, at: 76f)
            .Effect(Effects.Smoke(), (80f, 11f), 1.5f).Bystanders(6f).Radio(48f).FarHelicopter(30f)
            .DogTags((16f, 5f), (27f, 8f), (38f, 2.5f), (50f, 10f), (62f, 3f), (98f, 2.5f), (-24f, 4f));
    }
}
