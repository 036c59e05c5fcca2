namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>Two trips: a patrol on top of a mesa, and another in a palm grove on the other side of the base.</summary>
    private static MissionPlan Mission02()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -105f, to: 115f, seed: 2)
            .Ground((-115f, 1f), (-84f, -1f), (-52f, -1f), (-16f, 0f), (16f, 0f), (44f, 1f), (125f, 0f))
            .Hill(-34f, 26f, 2.5f).Mesa(58f, 84f, 6.5f).Flat(-80f, -58f, -1f).Pond(-70f, 18f, 6f)
            .BaseCamp().Grove(-92f, -48f).Place(Scenery.Well, -60f, 8f).Place(Scenery.Tent, -78f, 8.5f)
            .Place(Scenery.Obelisk, 77f, 10f).Place(Scenery.Ruins, 66f, 10f).Place(Scenery.RockArch, 32f, 28f);
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Soldiers(4, at: 71f).Soldiers(4, at: -69f)
            .Bystanders(6f).Radio(40f).Radio(-42f).FarHelicopter(-20f)
            .DogTags((24f, 9f), (48f, 2.5f), (80f, 6f), (96f, 2.5f), (-34f, 3f), (-52f, 11f), (-92f, 3f));
    }
}
