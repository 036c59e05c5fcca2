/*
 * Builds the plan for a sea rescue in Soldier mode: first the landscape with its stacks, then the
 * parties and guns, which are tied to those stacks by nothing but equal x values.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Fishermen are marooned on three sea stacks, between stacks that carry guns. There is no ground in between, only the sea.
    /// </summary>
    private static MissionPlan Mission28()
    {
        // The stacks at 70, 136 and 304 have the larger second argument, 13 or 14 against 6 or 7,
        // and are the ones that hold soldiers. The sea runs on to 440, past the border at 380.
        Landscape land = new Landscape(Region.Coast, Weather.Day, from: -40f, to: 380f, seed: 28)
            .Ground((-50f, 2f), (-14f, 0f), (24f, 0f), (390f, 0f))
            .Sea(32f, 440f).SeaStack(70f, 13f, 4f).SeaStack(104f, 6f, 6f).SeaStack(136f, 13f, 8f).Island(172f, 200f)
            .SeaStack(232f, 6f, 3f).SeaStack(266f, 7f, 7f).SeaStack(304f, 14f, 5f).SeaStack(340f, 6f, 8f)
            .BaseCamp().Grove(-40f, -14f).Place(Scenery.Jetty, 36f, 10f).Place(Scenery.FishingBoat, 52f, 14f, turn: 30f)
            .Place(Scenery.Buoy, 88f, 8f).Place(Scenery.Shipwreck, 120f, 22f, turn: 15f).Place(Scenery.Buoy, 156f, 10f)
            .Place(Scenery.RedCottage, 192f, 9f).Place(Scenery.FishingBoat, 216f, 12f, turn: -20f).Place(Scenery.Buoy, 248f, 7f)
            .Place(Scenery.Freighter, 286f, 44f).Place(Scenery.Shipwreck, 326f, 16f, turn: -25f).Place(Scenery.Buoy, 360f, 9f);
        // Move a stack and its gun or party must move too: Flak at 104 and 266, a GunPost at 232,
        // the Launcher at 340. In Enemies, (104, 1) is x and depth; in DogTags the first member is
        // itself a Spot, so the second number is no depth.
        return new MissionPlan(Mission.eMissionMode.Soldier, land)
            .Checkpoint(180f)
            .Soldiers(4, at: 70f).Soldiers(4, at: 136f).Soldiers(6, at: 304f)
            .Enemies(Hostiles.Flak, (104f, 1f), (266f, 1f)).Enemies(Hostiles.GunPost, (232f, 1f), (196f, 2f))
            .Enemies(Hostiles.Launcher, (340f, 1f)).Gunship(280f, 330f)
            .Bystanders(6f).Radio(40f).FarHelicopter(160f)
            .DogTags((24f, 9f), (Spot.OnTop(70f), 6f), (120f, 14f), (186f, 9f), (250f, 13f), (Spot.OnTop(340f), 4f), (-26f, 4f));
    }
}
