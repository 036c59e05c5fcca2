/*
 * Builds a Build plan in which crates cross a sound from a shore quarry to a lighthouse site on an
 * island, with the guns set along that route and behind the site.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// The lighthouse rises on its skerry, a stone at a time from the quarry on the shore, across a sound with a gun in it.
    /// </summary>
    private static MissionPlan Mission30()
    {
        // The Flat from 20 to 52 holds both the crates' start at 28 and the checkpoint at 46, so
        // shift them together. The sea opens at 58 and the island spans 112 to 172.
        Landscape land = new Landscape(Region.Coast, Weather.Sunset, from: -70f, to: 215f, seed: 30)
            .Ground((-80f, 3f), (-40f, 0f), (225f, 0f))
            .Flat(20f, 52f, 0f).Sea(58f, 290f).SeaStack(88f, 6f, 2f).Island(112f, 172f, 1f).SeaStack(194f, 7f, 4f)
            .Bluff(-66f, -24f, 12f, 9f).Cover(Soil.Gravel, 16f, 56f).BaseCamp().Place(Scenery.WhiteHouse, 22f, 13f)
            .Place(Scenery.HarbourCrane, 44f, 11f, scale: 0.7f).Place(Scenery.Jetty, 62f, 9f).Place(Scenery.Buoy, 78f, 10f)
            .Place(Scenery.Shipwreck, 98f, 20f, turn: 35f).Place(Scenery.RedCottage, 120f, 10f).Place(Scenery.Stores, 148f, 7f)
            .Place(Scenery.Freighter, 150f, 80f).Place(Scenery.Freighter, 84f, 100f).Place(Scenery.Buoy, 182f, 12f);
        // Each crate has 106 units to go, from 28 to 134, past the Flak on the stack at 88. The
        // island's own guns stand beyond the site, at 146, 154 and 162, and the Pursuer is
        // triggered at 126, 8 short of it.
        return new MissionPlan(Mission.eMissionMode.Build, land)
            .Checkpoint(46f)
            .Construction(BuildSite.Lighthouse, at: 134f, cratesFrom: 28f)
            .Enemies(Hostiles.GunPost, 146f).Enemies(Hostiles.Flak, (88f, 1f), 154f).DugIn(Hostiles.Tank, 162f)
            .Enemies(Hostiles.Launcher, (194f, 1f))
            .Pursuer(205f, whenPassing: 126f)
            .Bystanders(36f).Radio(60f).FarHelicopter(100f)
            .DogTags((-50f, 5f), (20f, 10f), (Spot.OnTop(88f), 5f), (116f, 3f), (146f, 13f), (168f, 3f), (Spot.OnTop(194f), 4f));
    }
}
