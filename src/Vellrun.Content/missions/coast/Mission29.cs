/*
 * Builds a SearchAndDestroy plan along one street of growing x: a village on a low rise, then
 * level paving with blocks that carry guns, then the quay.
 */
namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>
    /// A harbour town, from the lanes by the church over the warehouses' roofs to the quay. Each block hides the next street's
    /// guns.
    /// </summary>
    private static MissionPlan Mission29()
    {
        // The ground climbs to 2 between x = 40 and 100 and is back at 0 by 140, where the Flat
        // begins. Road and Paving follow the same split, 9 to 142 and 144 to 410, and the sea
        // starts just beyond, at 416.
        Landscape land = new Landscape(Region.Coast, Weather.Day, from: -40f, to: 450f, seed: 29)
            .Ground((-50f, 1f), (-14f, 0f), (40f, 2f), (100f, 2f), (140f, 0f), (460f, 0f))
            .Flat(140f, 410f, 0f, back: 30f).Sea(416f, 520f).Road(9f, 142f).Paving(144f, 410f)
            .BaseCamp().Grove(-40f, -14f).Village(30f, 72f).Place(Scenery.Church, 86f, 15f).Village(100f, 136f)
            .Place(Scenery.LowBlock, 152f, 0f).Place(Scenery.MiddleBlock, 190f, 0f).Place(Scenery.LowBlock, 268f, 0f)
            .Place(Scenery.MiddleBlock, 318f, 0f).Village(146f, 206f, rows: 1).Place(Scenery.Warehouse, 232f, 15f)
            .Place(Scenery.Factory, 262f, 22f).Place(Scenery.Containers, 290f, 10f).Place(Scenery.Warehouse, 312f, 17f)
            .Place(Scenery.OilTank, 342f, 16f).Place(Scenery.Containers, 362f, 9f).Place(Scenery.HarbourCrane, 382f, 12f)
            .Place(Scenery.HarbourCrane, 404f, 12f).Place(Scenery.Freighter, 436f, 16f);
        // Spot.OnTop puts the guns at 190, 268 and 318 on the roofs of the blocks placed at the
        // same x; a plain 190 would mean the street. The implicit conversion from float lets plain
        // and rooftop spots share one list.
        return new MissionPlan(Mission.eMissionMode.SearchAndDestroy, land)
            .Checkpoint(228f)
            .Enemies(Hostiles.Jeep, 62f, 74f, 172f, 292f).Enemies(Hostiles.Tank, 112f, 300f)
            .Enemies(Hostiles.Flak, 120f, Spot.OnTop(190f, 1f), Spot.OnTop(268f, 1f), 372f)
            .Enemies(Hostiles.Launcher, Spot.OnTop(318f, 1f)).DugIn(Hostiles.HeavyTank, 206f, 384f).Gunship(350f, 400f)
            .Bystanders(6f).Radio(46f).Radio(330f)
            .DogTags((40f, 10f), (86f, 3f), (166f, 3f), (246f, 12f), (304f, 3f), (404f, 4f), (-28f, 6f));
    }
}
