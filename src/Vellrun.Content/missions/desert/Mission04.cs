/*
 * Builds a search-and-destroy mission whose five jeeps are strung out along x from 58 to 214. The
 * landscape is passed to the plan, which repeats some scenery positions for its fire and smoke.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// Jeeps in the oil field at sunset: one parked alone to learn on, two on the move, and two at the burning depot.
    /// </summary>
    private static MissionPlan Mission04()
    {
        // The gravel from 176 to 226 marks the depot and lies under the last two jeeps, at 186 and
        // 214.
        Landscape land = new Landscape(Region.Desert, Weather.Sunset, from: -40f, to: 235f, seed: 4)
            .Ground((-50f, 1f), (-14f, 0f), (14f, 0f), (34f, 2f), (62f, 0f), (104f, 1f), (138f, -1.5f), (170f, 1.5f), (245f, 1f))
            .Cover(Soil.Gravel, 176f, 226f, back: 22f)
            .BaseCamp().Line(Scenery.Pipeline, 24f, 178f, 8.5f).Place(Scenery.Barrels, -22f, 7f)
            .Place(Scenery.PumpJack, 40f, 13f).Place(Scenery.PumpJack, 66f, 14f, turn: 180f).Place(Scenery.Derrick, 90f, 17f)
            .Place(Scenery.PumpJack, 112f, 13f).Place(Scenery.Derrick, 134f, 30f).Place(Scenery.PumpJack, 150f, 14f, turn: 180f)
            .Place(Scenery.OilTank, 184f, 12f).Place(Scenery.OilTank, 195f, 17f).Place(Scenery.Derrick, 207f, 13f)
            .Place(Scenery.FuelTank, 222f, 10f);
        // The effects are tied to scenery only by equal numbers: the fire at (207, 13) is on a
        // derrick and the smoke at (195, 17) on an oil tank, so they must be moved in pairs.
        return new MissionPlan(Mission.eMissionMode.SearchAndDestroy, land)
            .DugIn(Hostiles.Jeep, 58f).Enemies(Hostiles.Jeep, 104f, 142f, 186f).DugIn(Hostiles.Jeep, 214f)
            .Effect(Effects.WreckFire(2f), (207f, 13f), 12f).Effect(Effects.Smoke(2f), (195f, 17f), 4.5f)
            .Bystanders(6f).Radio(30f).Radio(160f)
            .DogTags((22f, 7f), (46f, 3f), (84f, 11f), (122f, 3f), (160f, 12f), (226f, 3f), (-26f, 3f));
    }
}
