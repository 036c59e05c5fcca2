/*
 * Lays out a desert Landscape and hands it to a MissionPlan that fills it. Both use the same x
 * positions, so terrain and objectives have to be moved together.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>Two trips: up to a ruined temple on a mesa, and down between the palms on the other side of the base.</summary>
    private static MissionPlan Mission02()
    {
        // The ground profile runs from -125 to 130, 10 past both ends of the land, so the edges
        // still lie between two given points.
        Landscape land = new Landscape(Region.Desert, Weather.Day, from: -115f, to: 120f, seed: 2)
            .Ground((-125f, 1f), (-96f, -1f), (-44f, -1f), (-16f, 0f), (16f, 0f), (44f, 1f), (130f, 0f))
            .Mesa(58f, 86f, 7f).Flat(-84f, -56f, -1f).Pond(-70f, 17f, 6f).Cover(Soil.Grass, -98f, -44f, back: 30f)
            .BaseCamp().Grove(-104f, -34f).Forest(-56f, -45f, 6f).Forest(-96f, -86f, 6.5f)
            .Place(Scenery.Well, -62f, 7.5f).Place(Scenery.NomadTent, -80f, 8.5f).Place(Scenery.Camel, -74f, 7.5f)
            .Place(Scenery.Signpost, -24f, 6.5f, turn: 10f).Place(Scenery.RockArch, 32f, 24f).Place(Scenery.Campfire, 75f, 6f)
            .Place(Scenery.Obelisk, 81f, 10f).Place(Scenery.Ruins, 67f, 11f).Place(Scenery.Bones, 106f, 8f, turn: 170f);
        // Both groups stand at the middle of level ground made above: (58 + 86) / 2 = 72 on the
        // mesa and (-84 - 56) / 2 = -70 on the flat.
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Soldiers(4, at: 72f).Soldiers(4, at: -70f)
            .Bystanders(6f).Radio(40f).Radio(-36f).FarHelicopter(-20f)
            .DogTags((24f, 9f), (47f, 3f), (82f, 4f), (98f, 2.5f), (-30f, 3f), (-50f, 9.5f), (-106f, 3f));
    }
}
