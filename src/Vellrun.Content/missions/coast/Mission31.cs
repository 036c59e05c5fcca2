/*
 * Builds a DeployFastRope plan with two rigs as goals, each flanked by a pair of armed sea stacks,
 * and a checkpoint on the island between them.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Two rigs stand far out in a gale. The teams rope down onto their decks once the guns on the skerries around are silent.
    /// </summary>
    private static MissionPlan Mission31()
    {
        // The stacks at 96 and 138 bracket the rig at 118, and those at 252 and 296 bracket the
        // one at 276. Moving a rig therefore means moving its stacks, guns and squad as well.
        Landscape land = new Landscape(Region.Coast, Weather.Storm, from: -40f, to: 340f, seed: 31)
            .Ground((-50f, 2f), (-14f, 0f), (350f, 0f))
            .Sea(26f, 420f).SeaStack(96f, 6f, 4f).SeaStack(138f, 6f, 4f).Island(180f, 202f).SeaStack(252f, 6f, 4f)
            .SeaStack(296f, 7f, 5f)
            .BaseCamp().Place(Scenery.Jetty, 30f, 9f).Place(Scenery.Buoy, 48f, 7f).Place(Scenery.FishingBoat, 66f, 12f, turn: 40f)
            .Place(Scenery.SeaRig, 118f, 0f).Place(Scenery.Buoy, 164f, 8f).Place(Scenery.Antenna, 198f, 7f)
            .Place(Scenery.Freighter, 222f, 18f, turn: 10f).Place(Scenery.SeaRig, 276f, 0f).Place(Scenery.Shipwreck, 322f, 14f);
        // The squads go to x = 112 and 270, 6 short of each rig's own x, and need OnTop to reach
        // the deck instead of what lies below. The Pursuer's trigger at 240 comes before the
        // second rig and its guns.
        return new MissionPlan(Mission.eMissionMode.DeployFastRope, land)
            .Checkpoint(188f)
            .Squad(4, to: Spot.OnTop(112f)).Squad(4, to: Spot.OnTop(270f))
            .Enemies(Hostiles.Flak, (96f, 1f), (138f, 1f), (252f, 1f)).DugIn(Hostiles.Tank, (198f, 2f))
            .Enemies(Hostiles.Launcher, (296f, 1f)).Pursuer(320f, whenPassing: 240f)
            .Wind(900f).Radio(36f, repeats: true)
            .DogTags((20f, 9f), (Spot.OnTop(96f), 5f), (Spot.OnTop(138f), 4f), (196f, 9f), (Spot.OnTop(252f), 7f),
                (Spot.OnTop(296f), 4f), (-26f, 4f));
    }
}
