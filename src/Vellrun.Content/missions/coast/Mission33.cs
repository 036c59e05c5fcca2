/*
 * Builds a Cargo plan whose three crates end at the same place deep in a cave, so the cave's floor
 * decides the height of most spots in it.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// The partisans hide in a grotto behind the falls. Their supplies go in through the spray, down the gallery and up again.
    /// </summary>
    private static MissionPlan Mission33()
    {
        // The cave's floor falls from 0 at x = 74 to -9 between 126 and 160, then rises to -6 from
        // 184 on. The second waterfall, at 81, stands just inside the mouth.
        Landscape land = new Landscape(Region.Coast, Weather.Day, from: -40f, to: 245f, seed: 33)
            .Ground((-50f, 1f), (-14f, 0f), (255f, 0f))
            .Mesa(78f, 300f, 10f, back: 30f).Bluff(52f, 84f, 15f, 10f).Lake(46f, 68f, back: 9f).Peak(150f, 120f, 34f)
            .Cave(12f, (74f, 0f), (100f, -5f), (126f, -9f), (160f, -9f), (184f, -6f), (236f, -6f))
            .BaseCamp().Grove(14f, 44f).Grove(-40f, -14f).Waterfall(60f, 12f, 6f, 10f).Waterfall(81f, -5f, 5f, 10f)
            .Place(Scenery.Barrels, 110f, 4.6f).Place(Scenery.Stores, 148f, 4.6f).Line(Scenery.PitProps, 164f, 196f, 5.6f)
            .Place(Scenery.Campfire, 208f, 4f).Place(Scenery.Tent, 220f, 4f).Place(Scenery.Stores, 230f, 4.6f);
        // Plain spots from 102 to 228 are on the cave floor; OnTop lifts the Flak at 84 and a tag
        // at 130 above it. The fuel starts inside, at 138, and the others outside. Bystanders
        // needs its double brackets: (214, 4) is one spot of x and depth, not two spots.
        return new MissionPlan(Mission.eMissionMode.Cargo, land)
            .Checkpoint(30f)
            .Crates(1, from: 8f, to: 204f, CrateModels.Ammunition).Crates(1, from: 138f, to: 204f, CrateModels.Fuel)
            .Crates(1, from: -24f, to: 204f, CrateModels.Medicine)
            .Enemies(Hostiles.GunPost, 102f, 128f, 176f).Enemies(Hostiles.Flak, 118f, 152f, 190f, Spot.OnTop(84f))
            .DugIn(Hostiles.Jeep, 166f).DugIn(Hostiles.Tank, 158f).Pursuer(-38f, whenPassing: -18f)
            .Effect(Effects.Spray(5f), (81f, -5f)).Bystanders((214f, 4f)).Radio(44f)
            .DogTags((22f, 10f), (90f, 4f), (118f, 6f), (190f, 6f), (228f, 4f), (Spot.OnTop(130f), 3f), (-30f, 7f));
    }
}
