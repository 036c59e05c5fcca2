namespace Vellrun.Content;

public static partial class Missions
{
    /// <summary>A jeep patrol roams the oil field at sunset.</summary>
    private static MissionPlan Mission04()
    {
        Landscape land = new Landscape(Region.Desert, Weather.Sunset, from: -40f, to: 185f, seed: 4)
            .Ground((-50f, 1f), (-14f, 0f), (14f, 0f), (34f, 2f), (62f, 0f), (100f, 1f), (134f, -1f), (195f, 1f))
            .Road(9f, 240f).BaseCamp().Line(Scenery.Pipeline, 50f, 150f, 9f)
            .Place(Scenery.PumpJack, 66f, 15f).Place(Scenery.PumpJack, 92f, 20f).Place(Scenery.Derrick, 118f, 18f)
            .Place(Scenery.OilTank, 156f, 13f).Place(Scenery.OilTank, 166f, 17f);
        return new MissionPlan(Mission.eMissionMode.SearchAndDestroy, land)
            .Enemies(Hostiles.Jeep, 64f, 104f, 146f, (156f, 1.5f))
            .Bystanders(6f).Radio(36f)
            .DogTags((22f, 7f), (46f, 3f), (80f, 11f), (118f, 4f), (138f, 13f), (174f, 3f), (-26f, 3f));
    }
}
