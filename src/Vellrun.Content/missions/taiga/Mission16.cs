/*
 * Builds a cargo mission that brings three crates to one spot on an island, two from the near
 * shore and one from the far shore. The landscape sets the water and islands, and the plan's
 * crates, guns and checkpoint rely on their spans.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>Three crates go over open water to the island, the last from the enemy's shore.</summary>
    private static MissionPlan Mission16()
    {
        // The lake spans 46 to 212, with islands at 86 to 94 and 132 to 166. The flats on the
        // shores have their middles at 29 and 239, where the second and third crates lie.
        Landscape land = new Landscape(Region.Taiga, Weather.Day, from: -40f, to: 275f, seed: 16)
            .Ground((-50f, 2f), (-14f, 0f), (216f, 0f), (256f, 1.5f), (285f, 4f))
            .Lake(46f, 212f, back: 60f).Island(86f, 94f).Island(132f, 166f).Flat(24f, 34f, 0f).Flat(232f, 246f, 0.8f)
            .Peak(120f, 140f, 36f)
            .BaseCamp().Village(18f, 42f, rows: 1).Place(Scenery.Jetty, 52f, 8f).Place(Scenery.FishingBoat, 66f, 15f, turn: 20f)
            .Place(Scenery.Fir, 86f, 10f).Place(Scenery.WatchPost, 93f, 10f).Place(Scenery.Buoy, 110f, 9f)
            .Place(Scenery.Shipwreck, 114f, 32f).Place(Scenery.Chapel, 147f, 12f).Place(Scenery.MedicalTent, 163f, 10f)
            .Place(Scenery.Campfire, 152f, 6.5f).Place(Scenery.Fir, 132f, 13f).Place(Scenery.FishingBoat, 184f, 13f, turn: 160f)
            .Place(Scenery.Buoy, 196f, 8f).Place(Scenery.Jetty, 207f, 9f).Place(Scenery.FuelTank, 236f, 10f)
            .Place(Scenery.Barrels, 243f, 7f).Place(Scenery.Barracks, 254f, 12f).Grove(220f, 275f).Grove(-40f, -14f);
        // The shared goal at 157 lies between the campfire at 152 and the medical tent at 163. The
        // small island holds a flak gun and a launcher, so both flights from the near shore have
        // to pass it.
        return new MissionPlan(Mission.eMissionMode.Cargo, land)
            .Checkpoint(138f)
            .Crates(1, from: 8f, to: 157f).Crates(1, from: 29f, to: 157f, CrateModels.Ammunition)
            .Crates(1, from: 239f, to: 157f, CrateModels.Fuel)
            .Enemies(Hostiles.Flak, 88f, 248f).Enemies(Hostiles.GunPost, 222f).Enemies(Hostiles.Launcher, 93f)
            .Enemies(Hostiles.Jeep, 230f, 258f)
            .Bystanders(6f).Bystanders(150f).Radio(50f).FarHelicopter(150f)
            .DogTags((-26f, 8f), (66f, 2.5f), (90f, 12f), (114f, 2.5f), (147f, 11f), (190f, 2.5f), (264f, 5f));
    }
}
