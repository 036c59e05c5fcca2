namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Over one great dune to a crashed aircraft, then a short hop to the man who walked on. Both landing places are wide and
    /// level, and the first dog tags trace the climb.
    /// </summary>
    private static MissionPlan Mission01()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -45f, to: 170f, seed: 1)
            .Ground((-55f, 1.5f), (-14f, 0f), (22f, 0f), (88f, -0.5f), (150f, -0.5f), (185f, 2.5f))
            .Hill(56f, 58f, 5.5f).Flat(90f, 150f, -0.5f).Pond(-26f, 18f, 4f).Pond(143f, 18f, 4f)
            .BaseCamp().Grove(-42f, -14f).Place(Scenery.WaterTower, 16f, 14f).Place(Scenery.Signpost, 23f, 6.5f)
            .Line(Scenery.Caravan, 38f, 56f, 6f).Place(Scenery.Bones, 78f, 8f).Place(Scenery.StepPyramid, 66f, 70f)
            .Place(Scenery.WreckedPlane, 104f, 11f, turn: 20f).Place(Scenery.Campfire, 97f, 6f).Place(Scenery.Stores, 116f, 7f)
            .Place(Scenery.WindPump, 131f, 9f).Place(Scenery.Camel, 142f, 8f, turn: 160f).Grove(134f, 166f);
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Soldiers(3, at: 101f).Soldiers(1, at: 135f)
            .Effect(Effects.Smoke(), (105f, 11f), 1.5f).Bystanders(6f).Radio(60f).FarHelicopter(30f)
            .DogTags((16f, 4f), (32f, 5f), (56f, 3f), (78f, 6f), (118f, 4f), (158f, 3f), (-26f, 4f));
    }
}
